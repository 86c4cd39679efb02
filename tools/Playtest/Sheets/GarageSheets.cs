namespace Vroomery.Playtest;

/// <summary>Every sticker and every upgrade, as its platform offers it.</summary>
public static class GarageSheets
{
    public static void Write(ContactSheet sheet)
    {
        sheet.Write("stickers", In(ConstantsCars.Stickers), 11, 5);
        sheet.Write("upgrades", In(ConstantsCars.Upgrades), 10, 4);
    }

    static IEnumerable<Exhibit> In(string folder) => Assets.LoadAll<Node>(folder).Select(template => Exhibit.Of(template.Name, template));
}
