/*
 * Define registers the exchange rates and the scene, and Build runs when that scene is opened.
 * Build stacks rows of text on one card and attaches the tools to them, while the services sit on
 * a node of their own. Two classes are called PlatformDependentObjects, so the alias on this line
 * lets Build use both side by side.
 */
using BuildDependentObjects = VelmoCore.Utils.DependentObjects.PlatformDependentObjects;

namespace Vroomery.Content;

/// <summary>The core's tools for developers, side by side. The arrow opens the scene afresh, which also counts one more launch.</summary>
public static class CoreWorkshop
{
    const float RowWidth = 1100, RowHeight = 110;

    /// <summary>Dollars for one unit: rough figures, good until a table has been fetched.</summary>
    const string Rates = """{ "USD": 1, "EUR": 1.08, "GBP": 1.27, "CHF": 1.13, "CAD": 0.73, "AUD": 0.66, "CNY": 0.14, "JPY": 0.0067 }""";

    /// <summary>
    /// Both entries only hand over functions. The rates are therefore registered before Build
    /// creates the CurrencyConverter whose path they are stored under.
    /// </summary>
    public static void Define()
    {
        Assets.Define(CurrencyConverter.LocalRatesPath, () => Rates);
        Scenes.Define(ResetGame.TestScene, Build);
    }

    static void Build(Node stage)
    {
        stage.Basics();
        stage.FlatCamera();
        stage.AddChild("Services").With(new StartApp(), new CurrencyConverter());

        var sheet = stage.Sheet("Tools").With(new RectsPositionSaver());
        sheet.Button("ResetButton", Ui.Buttons["arrow"]).Pinned(Anchor.Bottom, 0, 130).With(new ResetGame());

        var card = sheet.Panel(RowWidth + 100, 700).Pinned(Anchor.Centre, 0, 110);
        // The first letter of this enum name is a Cyrillic one that looks like a Latin C, so
        // typing the name on a Latin keyboard does not match it.
        var lookAlike = $"{GarageNameEnum.Сonstruction}";
        // The same text goes into three rows, plain, with isEncoded, and with isDecode as well, so
        // that they can be compared by eye.
        Row(card, 2, lookAlike);
        Row(card, 1, lookAlike).With(new ShowEncoded { isEncoded = true }).With(new TestCompression());
        Row(card, 0, lookAlike).With(new ShowEncoded { isEncoded = true, isDecode = true });

        // Both rows of a pair lie at the same height, -110 for place -1 and -220 for place -2.
        // Unless one of each pair is hidden, their texts overlap.
        card.With(
            new PlatformDependentObjects
            {
                targetPlatforms =
                [
                    new() { buildPlatform = BuildPlatform.Android, dependentObjects = [Row(card, -1, "Runs on Android")] },
                    new() { buildPlatform = BuildPlatform.Ios, dependentObjects = [Row(card, -1, "Runs on iOS")] },
                ],
            },
            new BuildDependentObjects
            {
                _androidObjects = [Row(card, -2, "Built for Android")],
                _iosObjects = [Row(card, -2, "Built for iOS")],
            });
    }

    static Node Row(Node card, int place, string text) =>
        card.Rect(text, RowWidth, RowHeight).At(0, place * RowHeight).With(new Label { Text = text, Size = 64, Colour = Palette.Ink });
}
