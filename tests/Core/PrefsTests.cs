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

    [Theory]
    [InlineData("")]
    [InlineData("00 00 00 00 00 00 C1 21 61")]
    [InlineData("00 00 00 00 00 00 07 01")]
    public void ADamagedStoreWarnsAndStartsEmpty(string hex)
    {
        File.WriteAllBytes(StoreFile, Bytes(hex));

        Assert.Empty(Prefs.Load("cars"));
        Assert.Contains("\"cars\"", Assert.Single(TakeLog(LogKind.Warning)));
        Assert.Equal(Bytes(hex), File.ReadAllBytes(StoreFile));
    }

    [Fact]
    public void ADamagedStoreIsKeptAsideInPlaceOfTheOneBefore()
    {
        var damaged = StoreFile + ".damaged";
        foreach (var hex in (string[])["00 00 00 00 00 00 C1 21 61", "00 00 00 00 00 00 07 01"])
        {
            File.WriteAllBytes(StoreFile, Bytes(hex));
            Prefs.Load("cars").SetAndSave("laps", 1);
            Assert.Contains("prefs-cars.txt.damaged", Assert.Single(TakeLog(LogKind.Warning)));
            Assert.Equal(Bytes(hex), File.ReadAllBytes(damaged));
        }
        Assert.Equal([StoreFile, damaged], Directory.GetFiles(TestDevice.DataFolder).Order());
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
        Assert.Equal(Prefs.MaxFileBytes, new FileInfo(StoreFile).Length);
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
