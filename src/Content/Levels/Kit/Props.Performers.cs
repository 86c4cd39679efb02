namespace Vroomery.Content;

public static partial class Props
{
    /// <summary>One of a sheet's puppets, behind the road, that does its turn for as long as the car is near.</summary>
    /// <param name="sheet">Holds the puppet.</param>
    /// <param name="name">Its topmost part, whose pivot is its foot.</param>
    /// <param name="greeting">Heard once, as the car arrives.</param>
    /// <param name="calm">Its loop while it waits.</param>
    /// <param name="excited">Its loop for the car.</param>
    public static Node Performer(this Site site, Drawing sheet, string name, SoundClip greeting, Clip calm, Clip excited)
    {
        const float Reach = 22, Height = 60;

        site.Take(MathF.Max(sheet[name].Size.X / 2 + 4, 9));
        return site.Stand(site.Node.Puppet(sheet, name, LevelOrder.Landmarks + 2), footWidth: 4)
            .With(new BoxCollider { Size = new(2 * Reach, Height), IsTrigger = true }, new Sound { clip = greeting }, new SoundOnCollider())
            .ExcitedByCar(calm, excited);
    }
}
