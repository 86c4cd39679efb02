namespace Vroomery.Tests;

/// <summary>The whole game as a process, with the desktop's own device layer.</summary>
public partial class RealGameTests : PromoTest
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
        const int CutTo = 1000;
        // The probe that comes once the pictures are in is the one before the store page, after the names were drawn. The list is
        // then opened again at another size, which asks the font for its letters anew.
        const string Steps =
            $"{ToTheNames}; shot first; tap Download; wait 2; tap Close; wait 1; {TheNames}; size 700x500; wait 1; shot names";

        byte[] Drawn(bool cut)
        {
            using var launch = new Launch();
            var fonts = WithSystemFonts(launch, SystemFonts);
            Instead = path =>
            {
                if (cut && path == "/generate_204" && PicturesAskedFor.Any())
                    foreach (var font in fonts)
                    {
                        using var file = File.OpenWrite(font);
                        file.SetLength(CutTo);
                    }
                return null;
            };
            Assert.Single(Played(launch, Steps).Succeeded().Listed("links"));
            Assert.All(fonts, font => Assert.Equal(cut, new FileInfo(font).Length == CutTo));
            return ShotOfNames(launch);
        }

        var drawn = Drawn(cut: false);
        Assert.Equal(drawn, Drawn(cut: true));
        Assert.NotEqual(WithoutSystemFonts(Steps), drawn);
    }

    /// <summary>
    /// A system font that is written again in place, as <c>cp</c> writes over a file: cut to nothing, then filled. While the names are
    /// first drawn it is rewritten over and over, whole again only for a moment each time.
    /// </summary>
    [Fact]
    public void NamesInASystemFontDrawFromItWhileItsFileIsRewrittenInPlaceOverAndOver()
    {
        const int Runs = 5;
        const string Steps = $"{ToTheNames}; shot names";

        byte[] Drawn(bool rewritten)
        {
            using var launch = new Launch();
            var fonts = WithSystemFonts(launch, SystemFonts);
            using var rewriting = new CancellationTokenSource();
            Task? rewriter = null;
            // The pictures are asked for as the menu shows, before the names are drawn.
            Instead = path =>
            {
                if (rewritten && path.EndsWith(".png"))
                    rewriter ??= Task.Run(() => RewriteInPlace(fonts, rewriting.Token));
                return null;
            };
            Outcome outcome;
            try
            {
                outcome = Played(launch, Steps);
            }
            finally
            {
                rewriting.Cancel();
                rewriter?.Wait();
            }
            Assert.Equal(rewritten, rewriter is not null);
            outcome.Succeeded();
            return ShotOfNames(launch);
        }

        var whole = Drawn(rewritten: false);
        Assert.NotEqual(WithoutSystemFonts(Steps), whole);
        for (var run = 1; run <= Runs; run++)
            Assert.True(whole.SequenceEqual(Drawn(rewritten: true)), $"Run {run} of {Runs} drew the names otherwise");
    }

    /// <summary>Writes each file again with the bytes it held, one after the other, until told to stop.</summary>
    static void RewriteInPlace(string[] fonts, CancellationToken stop)
    {
        var bytes = fonts.Select(File.ReadAllBytes).ToArray();
        while (!stop.IsCancellationRequested)
            for (var i = 0; i < fonts.Length; i++)
            {
                File.WriteAllBytes(fonts[i], bytes[i]);
                Thread.Sleep(1);
            }
    }

    const string TheNames = "tap ParentsButton; gate; tap DownloadsHead; wait 1";
    const string ToTheNames = $"until Start; wait 0.5; tap Accept; see MenuStrip/Icon 600; wait 1; {TheNames}";

    /// <summary>
    /// Gives a catalogue of two apps, named in Armenian and in Georgian, which no shipped face has, and gives the game a font
    /// configuration of its own, which lists a folder of copies of these system fonts, or no folder if none is given. Gives the copies.
    /// </summary>
    string[] WithSystemFonts(Launch launch, string[] systemFonts)
    {
        string[] names = ["\u0531\u0580\u0561\u0563\u056B\u056C", "\u10E5\u10D0\u10E0\u10D7\u10E3\u10DA\u10D8"];
        Apps = [.. Apps.Zip(names, Named)];
        Server.Requests.Clear();

        var folder = Directory.CreateDirectory(launch.PathOf("fonts")).FullName;
        string[] fonts = [.. systemFonts.Select(font => Path.Combine(folder, Path.GetFileName(font)))];
        foreach (var (font, copy) in systemFonts.Zip(fonts))
            File.Copy(font, copy);
        var listed = fonts.Length > 0 ? $"<dir>{folder}</dir>" : "";
        File.WriteAllText(launch.PathOf("fonts.conf"), $"""
            <?xml version="1.0"?><!DOCTYPE fontconfig SYSTEM "fonts.dtd">
            <fontconfig>{listed}<cachedir>{launch.PathOf("font-cache")}</cachedir></fontconfig>
            """);
        launch.Environment["FONTCONFIG_FILE"] = launch.PathOf("fonts.conf");
        return fonts;
    }

    static AdContainer Named(AdContainer app, string name) =>
        app with { Images = [.. app.Images.Select(image => image.ImageType == "icon" ? image with { ButtonText = name } : image)] };

    Outcome Played(Launch launch, string steps, string language = "en")
    {
        File.WriteAllText(launch.PathOf("settings.json"), $$"""
            { "probes": { "public": "{{Server.Address}}" }, "promo": { "catalogues": { "MoreApps": "{{Server.Address}}/apps.json" } } }
            """);
        return launch.Script(steps, "--settings", "settings.json", "--data-dir", "data", "--language", language);
    }

    static byte[] ShotOfNames(Launch launch) => File.ReadAllBytes(launch.PathOf("shots/names.png"));

    /// <summary>The names as a machine without fonts draws them, each letter as the round face's box.</summary>
    byte[] WithoutSystemFonts(string steps)
    {
        using var launch = new Launch();
        WithSystemFonts(launch, []);
        Instead = _ => null;
        Played(launch, steps).Succeeded();
        return ShotOfNames(launch);
    }

    /// <summary>Debian's fonts-dejavu-core, which has Armenian and Georgian letters.</summary>
    static readonly string[] SystemFonts =
        [.. ((string[])["DejaVuSans.ttf", "DejaVuSans-Bold.ttf"]).Select(name => Path.Combine("/usr/share/fonts/truetype/dejavu", name))];
}
