namespace Vroomery.Tests;

/// <summary>The whole game as a process, with the desktop's own device layer.</summary>
public class RealGameTests : PromoTest
{
    [Fact]
    public void ACatalogueThatPointsAtAProgramIsShownAndCachedButOpensNothing()
    {
        Apps = [Apps[0] with { AppName = "/../../escaped", URLGoogleStore = "file:///bin/sh", UrlScheme = "file" }];
        using var launch = new Launch();
        File.WriteAllText(launch.PathOf("settings.json"), SettingsText);
        string[] options = ["--settings", "settings.json", "--data-dir", "data"];

        var online = launch.Script(
            "until Start; wait 0.5; tap Accept; see MenuStrip/Icon 600; wait 1; tap MenuStrip/Icon; gate", options);
        Assert.Empty(online.Succeeded().Listed("links"));
        Assert.Contains("\"file:///bin/sh\" is not the address of a store page", online.Errors);
        Assert.Equal(
            ["data", "settings.json", "steps"], Directory.GetFileSystemEntries(launch.PathOf("")).Select(Path.GetFileName).Order());

        TestDevice.HasNetwork = false;
        launch.Script("until Start; see MenuStrip/Icon; tap PlayButton; until OutDoorHD; see PromoButton", [.. options, "--offline"])
            .Succeeded();
    }

    /// <summary>
    /// A name in a script that the game ships no face for is drawn in a system font. Were the font drawn from its file mapped into memory,
    /// the first letter drawn from it after the file is cut short, as an update or a full disk may cut it, would end the game with SIGBUS.
    /// </summary>
    [Fact]
    public void ANameInASystemFontDrawsAsItWouldHaveWhenTheFontFileIsCutShortWhileTheGameRuns()
    {
        const string Armenian = "\u0531\u0580\u0561\u0563\u056B\u056C";
        const int CutTo = 1000;
        var named = Apps[0].Images.Select(image => image.ImageType == "icon" ? image with { ButtonText = Armenian } : image);
        Apps = [Apps[0] with { Images = [.. named] }];

        byte[] Drawn(bool cut)
        {
            using var launch = new Launch();
            Server.Requests.Clear();
            var fonts = Directory.CreateDirectory(launch.PathOf("fonts")).FullName;
            foreach (var name in (string[])["DejaVuSans.ttf", "DejaVuSans-Bold.ttf"])
                File.Copy(Path.Combine(SystemFonts, name), Path.Combine(fonts, name));
            File.WriteAllText(launch.PathOf("fonts.conf"), $"""
                <?xml version="1.0"?><!DOCTYPE fontconfig SYSTEM "fonts.dtd">
                <fontconfig><dir>{fonts}</dir><cachedir>{launch.PathOf("font-cache")}</cachedir></fontconfig>
                """);
            launch.Environment["FONTCONFIG_FILE"] = launch.PathOf("fonts.conf");
            File.WriteAllText(launch.PathOf("settings.json"), $$"""
                { "probes": { "public": "{{Server.Address}}" }, "promo": { "catalogues": { "MoreApps": "{{Server.Address}}/apps.json" } } }
                """);
            // The probe that comes once the pictures are in is the one before the store page, after the name was drawn. The list is
            // then opened again at another size, which asks the font for its letters anew.
            Instead = path =>
            {
                if (cut && path == "/generate_204" && PicturesAskedFor.Any())
                    foreach (var font in Directory.GetFiles(fonts))
                    {
                        using var file = File.OpenWrite(font);
                        file.SetLength(CutTo);
                    }
                return null;
            };

            const string List = "tap ParentsButton; gate; tap DownloadsHead; wait 1";
            var outcome = launch.Script(
                $"until Start; wait 0.5; tap Accept; see MenuStrip/Icon 600; wait 1; {List}; shot first; tap Download; wait 2; tap Close;"
                + $" wait 1; {List}; size 700x500; wait 1; shot again",
                "--settings", "settings.json", "--data-dir", "data", "--language", "en");
            Assert.Single(outcome.Succeeded().Listed("links"));
            Assert.All(Directory.GetFiles(fonts), font => Assert.Equal(cut, new FileInfo(font).Length == CutTo));
            return File.ReadAllBytes(launch.PathOf("shots/again.png"));
        }

        Assert.Equal(Drawn(cut: false), Drawn(cut: true));
    }

    /// <summary>Debian's fonts-dejavu-core, which has Armenian and Georgian letters.</summary>
    const string SystemFonts = "/usr/share/fonts/truetype/dejavu";
}
