using static Vroomery.Tests.Trees;

namespace Vroomery.Tests;

public class PrefsTests : WorldTest
{
    string StoreFile => Path.Combine(TestDevice.DataFolder, "prefs-cars.txt");

    [Fact]
    public void AStoreIsWrittenOnlyWhenItHasChanged()
    {
        var store = Prefs.Load("cars");
        store.DeleteKey("absent");
        store.DeleteAll();
        store.SetData([]);
        store.Save();
        Assert.False(File.Exists(StoreFile));

        store.SetAndSave("a", 1);
        Assert.Equal(Bytes("00 00 00 00 00 00 C1 21 61 07 01"), File.ReadAllBytes(StoreFile));

        File.Delete(StoreFile);
        store.Save();
        Assert.Empty(Directory.GetFiles(TestDevice.DataFolder));
    }

    [Fact]
    public void TypedReadsFallBackOnTheirDefault()
    {
        Prefs.Set("laps", 3);
        Prefs.Set("garage", GarageNameEnum.Crazy);
        Prefs.Save();
        World.Reset();

        Assert.Equal((3, -1L, 0), (Prefs.Get("laps", -1), Prefs.Get("laps", -1L), Prefs.Get<int>("absent")));
        Assert.Equal((true, GarageNameEnum.None), (Prefs.HasKey("garage"), Prefs.Get("garage", GarageNameEnum.None)));
        Assert.Throws<InvalidCastException>(() => Prefs.Get<string>("laps"));
    }

    [Fact]
    public void CopiesAreIndependentAndTemporaryStoresLieApart()
    {
        Prefs.Data first = Prefs.Load("cars"), second = Prefs.Load("cars");
        first.SetAndSave("a", 1);
        second.SetAndSave("b", 2);
        Prefs.Load("cars", temporary: true).SetAndSave("c", 3);
        Prefs.Load("").SetAndSave("d", 4);

        AssertSame(Table(("b", 2)), Prefs.Load("cars").GetData());
        AssertSame(Table(("c", 3)), BinMsg.Decode(File.ReadAllBytes(Path.Combine(TestDevice.TempFolder, "prefs-cars.txt"))));
        Assert.Equal([StoreFile], Directory.GetFiles(TestDevice.DataFolder));
    }

    /// <summary>What cannot be read goes aside by a rename, which copies nothing, so a file that cannot even be opened is kept too.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("00 00 00 00 00 00 C1 21 61")]
    [InlineData("00 00 00 00 00 00 07 01")]
    [InlineData("a link to itself")]
    public void AStoreThatCannotBeReadIsSetAsideBeforeAnythingTakesItsPlace(string damage)
    {
        var damaged = StoreFile + ".damaged";
        Func<string, object?> held = damage is "a link to itself"
            ? path => File.CreateSymbolicLink(path, StoreFile).LinkTarget
            : path => File.ReadAllBytes(path);
        if (damage is not "a link to itself")
            File.WriteAllBytes(StoreFile, Bytes(damage));
        var before = held(StoreFile);

        var store = Prefs.Load("cars");
        Assert.Empty(store);
        Assert.Matches("\"cars\".* starts empty.* set aside as prefs-cars.txt.damaged", Assert.Single(TakeLog(LogKind.Warning)));
        Assert.Equal([damaged], Directory.GetFileSystemEntries(TestDevice.DataFolder));

        store.SetAndSave("laps", 1);
        Assert.Equal(before, damage is "a link to itself" ? new FileInfo(damaged).LinkTarget : File.ReadAllBytes(damaged));
        Assert.Equal(1, Prefs.Load("cars")["laps"]);
    }

    [Fact]
    public void AStoreFarLargerThanTheGameWritesIsSetAsideUnreadAndStartsEmpty()
    {
        using (var file = File.Create(StoreFile))
            file.SetLength(Prefs.MaxFileBytes + 1L); // Sparse, so it costs no disk.

        Assert.Empty(Prefs.Load("cars"));
        Assert.Contains("\"cars\" starts empty: the file holds more than 4 MB", Assert.Single(TakeLog(LogKind.Warning)));
        Assert.False(File.Exists(StoreFile));
        Assert.Equal(Prefs.MaxFileBytes + 1L, new FileInfo(StoreFile + ".damaged").Length);

        // One at the limit is read, and is damaged like any other.
        File.WriteAllBytes(StoreFile, new byte[Prefs.MaxFileBytes]);
        Assert.Empty(Prefs.Load("cars"));
        Assert.Contains("cannot be read", Assert.Single(TakeLog(LogKind.Warning)));
        Assert.Equal(Prefs.MaxFileBytes, new FileInfo(StoreFile + ".damaged").Length);
    }

    /// <summary>Where the file cannot go aside, say in a read-only folder, any save would replace it.</summary>
    [Theory]
    [InlineData("damaged")]
    [InlineData("far too large")]
    public void AStoreThatCanBeNeitherReadNorSetAsideIsNeverWrittenOverAndSaysSoOnce(string damage)
    {
        using (var file = File.Create(StoreFile))
        {
            if (damage is "damaged")
                file.Write(Bytes("00 00 00 00 00 00 C1 21 61"));
            else
                file.SetLength(Prefs.MaxFileBytes + 1L);
        }
        var before = File.ReadAllBytes(StoreFile);
        Directory.CreateDirectory(StoreFile + ".damaged"); // A rename cannot replace a folder, and a write could still replace the store.

        var store = Prefs.Load("cars");
        var inTheBackground = new BackgroundSaver(store, "cars");
        store.Set("laps", 1);
        inTheBackground.Save();
        inTheBackground.Finish();
        Assert.False(store.Save());

        Assert.True(store.LeavesFileAlone);
        Assert.Equal(1, store["laps"]);
        Assert.Equal(before, File.ReadAllBytes(StoreFile));
        Assert.Contains("nothing is written over its file", Assert.Single(TakeLog(LogKind.Warning)));
    }

    [Fact]
    public void WhatAWriteCutShortLeftAsideGoesAtTheNextStart()
    {
        string[] leftovers =
        [
            "prefs-user-prefs.txt.new", "prefs-cars.txt.damaged.new", "files/Advertising/ad_farm.png.new",
            "adMoreApps_VersionFalse_en_whale_icon.png.new",
        ];
        string[] kept =
        [
            "prefs-user-prefs.txt", "notes.new", "files/Advertising/MoreApps_advertisingData.bor", "adMoreApps_VersionFalse_en_whale_icon.png",
        ];
        foreach (var name in leftovers.Concat(kept))
        {
            var path = Path.Combine(TestDevice.DataFolder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, [1]);
        }

        Node.Create("Managers").Add<AppFilesManager>();
        Assert.Equal(kept.Order(), Directory.GetFiles(TestDevice.DataFolder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(TestDevice.DataFolder, path).Replace('\\', '/')).Order());
    }

    /// <summary>On Linux the system tells when the folder itself is opened: the flush does so, and nothing else in a save.</summary>
    [Fact]
    public void AFolderIsFlushedAfterARenameWhereTheSystemAllows()
    {
        Assert.False(FolderFlush.Flush(Path.Combine(TestDevice.DataFolder, "absent")));
        if (!OperatingSystem.IsLinux())
        {
            Assert.Equal(OperatingSystem.IsMacOS(), FolderFlush.Flush(TestDevice.DataFolder));
            return;
        }

        var store = Prefs.Load("cars");
        using var events = new FolderEvents(TestDevice.DataFolder);
        store.SetAndSave("laps", 1);
        Assert.Equal(["open prefs-cars.txt.new", "moved prefs-cars.txt", "open .", "close ."], events.Take());
    }

    [Fact]
    public void AFailedSaveIsLoggedKeepsTheOldFileAndIsTriedAgain()
    {
        var store = Prefs.Load("cars");
        store.SetAndSave("laps", 1);
        var obstacle = Directory.CreateDirectory(StoreFile + ".new");
        store.Set("laps", 2);

        Assert.False(store.Save());
        Assert.Single(TakeLog(LogKind.Error));
        Assert.Equal(1, Prefs.Load("cars")["laps"]);

        obstacle.Delete();
        File.WriteAllBytes(obstacle.FullName, new byte[1000]); // What a kill in mid-write leaves behind.
        Assert.True(store.Save());
        Assert.Equal(BinMsg.Encode(Table(("laps", 2))), File.ReadAllBytes(StoreFile));
    }
}
