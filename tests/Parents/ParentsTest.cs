using Vroomery.Playtest;

namespace Vroomery.Tests;

/// <summary>Plays the game's own scenes by finger.</summary>
public abstract class ParentsTest : ServicesTest
{
    protected static readonly Settings AllAddresses = new()
    {
        Site = "https://maker.test/",
        Review = "https://maker.test/review",
        SupportMail = "help@maker.test",
        Promo = new() { Catalogues = new Dictionary<string, string> { ["MoreApps"] = "http://127.0.0.1:9/apps.json" } },
    };

    protected static void Start(string scene = "Start")
    {
        Launch();
        GameContent.Define();
        Scenes.Load(scene);
        Pass(0.5f);
    }

    /// <summary>In <see cref="Press"/>, the digits that the open gate asks for, or the same with a wrong last one.</summary>
    protected const string RightDigits = "(right digits)", WrongDigits = "(wrong digits)";

    protected static bool Shows(string name) => Scenes.FindNamed(name) is not null;

    /// <summary>Taps each in turn, failing if something else is in the way, and lets popups finish sliding.</summary>
    protected static void Press(params string[] names)
    {
        foreach (var name in names)
        {
            if (name is RightDigits or WrongDigits)
            {
                Press(GateReading.Keys(GateReading.Open!, right: name == RightDigits));
                continue;
            }

            var target = Scenes.Nodes.Last(node => node.Name == name && Picking.At(Picking.ScreenPointOf(node))?.IsWithin(node) == true);
            Tap(Picking.ScreenPointOf(target));
            Pass(0.6f);
        }
    }

    protected static void OpenCorner()
    {
        Start();
        Press("Accept", "ParentsButton", RightDigits);
        TakeEvents();
    }
}
