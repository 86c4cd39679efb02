/*
 * Checks small helpers one by one: reads from tables, shuffling, escaping, version ranges, the
 * debug log, platform switches, pictures, saved rectangles and template lookup. Each test builds
 * its own input and shares no field with the others. Those with components add them to nodes and
 * call Tick where a frame has to pass. Those that expect complaints collect them with TakeLog,
 * which also empties the log it reads.
 */
using static Vroomery.Tests.Trees;

namespace Vroomery.Tests;

public class HelperTests : WorldTest
{
    [Fact]
    public void NumbersInTablesAreConvertedTowardsZero()
    {
        // Keys and values alternate, so "odd" ends the list without a value and a read of it gives
        // the default. -2.9 becomes -2, where rounding down would give -3. The text "7" is not
        // parsed: with a default the read returns that, and without one it throws. Half opacity is
        // 127.5 of 255, cut to 127.
        var table = Table().AddValues("whole", 3, "real", -2.9, "text", "7", "odd");

        Assert.Equal((3f, -2, 3L, -2L), (table.GetFloat("whole"), table.GetInt("real"), table.GetLong("whole"), table.GetLong("real")));
        Assert.Equal((9f, 9), (table.GetFloat("text", 9), table.GetInt("odd", 9)));
        Assert.Equal(new Rgba(1, 2, 3, 127), table.GetColor32("text", new(1, 2, 3), opacity: 0.5f));
        Assert.Throws<InvalidCastException>(() => table.GetInt("text"));
    }

    [Fact]
    public void AShuffleReachesEveryOrderAboutEquallyOften()
    {
        // Three letters have six orders, so each is expected 1000 times in 6000. A shuffle that
        // swaps each place with any of the three would average about 889 or 1111, both outside the
        // range below.
        var orders = Enumerable.Range(0, 6000).Select(_ => new string("abc".ToCharArray().Shuffle())).CountBy(order => order).ToList();
        Assert.Equal(6, orders.Count);
        Assert.All(orders, order => Assert.InRange(order.Value, 910, 1090));
    }

    [Fact]
    public void TextIsEscapedUnitByUnit()
    {
        // The car lies beyond 16 bits, so it is a surrogate pair and takes two escapes. Decoding
        // accepts upper-case hex digits too, and throws on digits that are not hex.
        Assert.Equal(@"a\u00e9\ud83d\ude97", EncodeDecodeUTF.EncodeNonAsciiCharacters("aé🚗"));
        Assert.Equal("aé🚗", EncodeDecodeUTF.DecodeEncodedNonAsciiCharacters(@"a\u00E9\ud83d\ude97"));
        Assert.Throws<FormatException>(() => EncodeDecodeUTF.DecodeEncodedNonAsciiCharacters(@"\uwxyz"));
    }

    [Fact]
    public void ALabelShownAsEscapesKeepsItsFirstText()
    {
        var label = Node.Create("Label").With(new UiRect()).Add(new Label { Text = "é" });
        var viewer = label.Node.Add(new ShowEncoded { isEncoded = true });
        // The second tick meets text that is already escaped and must leave it as it is.
        Tick(2);
        Assert.Equal(@"\u00e9", label.Text);

        viewer.isDecode = true;
        Tick();
        Assert.Equal("é", label.Text);
    }

    /// <summary>
    /// Components are compared one by one, not as a whole version: 2.1 fails because its 1 is below
    /// the 2 of "1.2", and 1.9 because 9 is above 5. Depth 1 looks at the first component alone, so
    /// 1.9 passes.
    /// </summary>
    [Theory]
    [InlineData("1.5", 2, true)]
    [InlineData("2.1", 2, false)]
    [InlineData("1.9", 2, false)]
    [InlineData("1.9", 1, true)]
    public void EachComponentOfAVersionHasItsOwnRange(string version, int depth, bool inside) =>
        Assert.Equal(inside, new VersionInterval("1.2", "2.5").Contains(version, depth));

    [Fact]
    public void TheDebugLogIsSilentUntilSwitchedOn()
    {
        NDebug.LogWarning("unheard");
        NDebug.debugMode = true;
        // Each value ends with a line break, and the null adds not even an empty line. The switch
        // is static, so it goes off again before the assertion, which could otherwise fail and
        // leave it on.
        NDebug.LogWarning(1, null, "lap");
        NDebug.debugMode = false;
        Assert.Equal(["1\nlap\n"], TakeLog(LogKind.Warning));
    }

    [Theory]
    [InlineData(PlatformKind.Android, false)]
    [InlineData(PlatformKind.MacOS, true)]
    public void ObjectsShowOnlyOnTheirPlatform(PlatformKind platform, bool shown)
    {
        // The platform has to be set before the component is added, as no tick follows and the
        // badge is checked at once. An Ios entry also covers MacOS.
        TestDevice.Platform = platform;
        var badge = Node.Create("Badge");
        var forIos = new TargetPlatform { buildPlatform = BuildPlatform.Ios, dependentObjects = [badge] };
        Node.Create("Switch").Add(new PlatformDependentObjects { targetPlatforms = [forIos] });
        Assert.Equal(shown, badge.Active);
    }

    [Fact]
    public void APictureThatIsMissingOrCutShortWarnsAndGivesNone()
    {
        var path = Path.Combine(TestDevice.DataFolder, "icon.png");
        var png = PictureFile.EncodePng(DrawnTexture.Disc.DeCompress());
        Assert.Null(LoadTextureFromCache.GetTextureByPath(path));

        // Half the file keeps a valid beginning, so only decoding can find the damage. The later
        // read of the same path succeeds, which shows that a failure is not remembered.
        File.WriteAllBytes(path, png[..(png.Length / 2)]);
        Assert.Null(LoadTextureFromCache.GetTextureByPath(path));
        Assert.Equal(2, TakeLog(LogKind.Warning).Count);

        File.WriteAllBytes(path, png);
        Assert.Equal(DrawnTexture.Disc.Pixels, LoadTextureFromCache.GetTextureByPath(path)?.Pixels);
    }

    [Fact]
    public void SavedRectanglesReturnToTheirPlaces()
    {
        var canvas = Node.Create("Canvas");
        canvas.Add<UiRect>();
        canvas.Add<Canvas>();
        var rect = canvas.AddChild("Panel").Add(new UiRect { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Size = new(80) });
        var saver = canvas.Add<RectsPositionSaver>();
        Tick();
        var before = (rect.Node.Position, rect.Bounds);

        // The saver sits on the canvas but covers the child's rectangle. All four properties
        // change and a tick passes before the revert, and the comparison follows with no further
        // tick.
        saver.SaveProperties();
        (rect.AnchorMin, rect.Pivot, rect.Size, rect.Offset) = (Vector2.Zero, Vector2.Zero, new(5), new(40));
        Tick();
        saver.RevertRects();
        Assert.Equal(before, (rect.Node.Position, rect.Bounds));
    }

    [Fact]
    public void TemplatesComeFromTheChosenGaragesFolderAndAMissIsLogged()
    {
        // The folder name starts with the Cyrillic letter U+0421, which looks like a Latin C.
        // Written with the Latin one, the path would not match and the lookups would miss.
        foreach (var path in (string[])["Hero/\u0421onstruction/HeroCar", "Tracks/Japan/Background/Hills", "Tracks/Japan/Background/Sea"])
            Assets.DefineTemplate(path, _ => { });
        UserPreferences.Instance.GarageName = (GarageNameEnum)4;

        Assert.Equal(("HeroCar", "Hills"), (ResourcesManager.GetHeroPrefab()?.Name, ResourcesManager.GetTrackBackground("Japan")?.Name));
        Assert.Equal((null, null), (ResourcesManager.GetCarPrefab("1_Bus"), ResourcesManager.GetTrackFinish("Japan")));
        Assert.Equal(
        [
            "Can't find prefab with key=1_Bus in Resources/Cars/HD/\u0421onstruction folder",
            "Can't find any prefabs in Resources/Tracks/Japan/TrackFinish folder",
        ], TakeLog(LogKind.Error));
    }
}
