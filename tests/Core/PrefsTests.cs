using System.Net.Sockets;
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
        Assert.Equal(Prefs.MaxFileBytes, new FileInfo(StoreFile + ".damaged.1").Length);
    }

    /// <summary>
    /// The first copy may hold the consent and the child's progress, so no later damage replaces it. Whatever stands in the store's
    /// place goes aside as it is, a folder with what is in it and a link with where it points, and the copies after the first are the
    /// three latest; a copy that gives way is a file or a link, which goes itself and never what it points at.
    /// </summary>
    [Fact]
    public void TheFirstCopySetAsideOutlivesLaterDamageAndOnlyTheOldestLaterOneGivesWay()
    {
        var outside = Directory.CreateTempSubdirectory("vroomery-outside-").FullName;
        var parents = Path.Combine(outside, "prefs-cars.txt");
        byte[] store = BinMsg.Encode(Table(("laps", 7)));
        File.WriteAllBytes(parents, store);
        var places = new (string Kind, Action Put)[]
        {
            ("a folder", () => File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(StoreFile).FullName, "inside"), [1])),
            ("cut short", () => File.WriteAllBytes(StoreFile, Bytes("00 00 00 00 00 00 C1 21 61"))),
            ("a link to a store elsewhere", () => File.CreateSymbolicLink(StoreFile, parents)),
            ("a link to a folder", () => Directory.CreateSymbolicLink(StoreFile, outside)),
            ("a link to nothing", () => File.CreateSymbolicLink(StoreFile, Path.Combine(outside, "absent"))),
            ("no table", () => File.WriteAllBytes(StoreFile, Bytes("00 00 00 00 00 00 07 01"))),
        };
        foreach (var (kind, put) in places)
        {
            put();
            var opened = Prefs.Load("cars");
            Assert.True(!opened.Any() && !Path.Exists(StoreFile), kind);
            Assert.Contains("set aside as prefs-cars.txt.damaged", Assert.Single(TakeLog(LogKind.Warning)));
            opened.SetAndSave("laps", 1);
            File.Delete(StoreFile);
        }

        string Copy(string suffix) => Path.Combine(TestDevice.DataFolder, "prefs-cars.txt.damaged" + suffix);
        var entries = Directory.GetFileSystemEntries(TestDevice.DataFolder).Order();
        Assert.Equal(["", ".1", ".2", ".3"], entries.Select(path => path[Copy("").Length..]));
        Assert.Equal([Copy("/inside")], Directory.GetFileSystemEntries(Copy("")));
        Assert.Equal(Bytes("00 00 00 00 00 00 07 01"), File.ReadAllBytes(Copy(".1")));
        Assert.Equal(Path.Combine(outside, "absent"), new FileInfo(Copy(".2")).LinkTarget);
        Assert.Equal(outside, new DirectoryInfo(Copy(".3")).LinkTarget);
        Assert.Equal(store, File.ReadAllBytes(parents));
        Assert.Equal([parents], Directory.GetFileSystemEntries(outside));
        Directory.Delete(outside, recursive: true);
    }

    /// <summary>A link where the game puts what it is writing would have the store written into a parent's file elsewhere.</summary>
    [Fact]
    public void AWriteMakesItsFileNewAndNeverWritesThroughALink()
    {
        var outside = Directory.CreateTempSubdirectory("vroomery-outside-").FullName;
        var parents = Path.Combine(outside, "notes.txt");
        File.WriteAllText(parents, "the parents' notes");
        File.CreateSymbolicLink(StoreFile + ".new", parents);
        Directory.CreateSymbolicLink(Path.Combine(TestDevice.DataFolder, "files"), outside);

        Prefs.Load("cars").SetAndSave("laps", 1);
        Assert.Equal("the parents' notes", File.ReadAllText(parents));
        Assert.Equal((null, 1), (new FileInfo(StoreFile).LinkTarget, Prefs.Load("cars")["laps"]));

        var cache = Path.Combine(TestDevice.DataFolder, "files/Advertising/Offer_advertisingData.bor");
        var behindALink = Assert.Throws<IOException>(() => WholeFile.Write(cache, [1]));
        Assert.Equal("The folder \"files\" is a link, and the game writes nothing through one.", behindALink.Message);
        Assert.Equal([parents], Directory.GetFileSystemEntries(outside));
        Directory.Delete(outside, recursive: true);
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
        Obstacles.TakeEveryCopy(StoreFile); // A write could still replace the store.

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
            "prefs-user-prefs.txt.new", "prefs-cars.txt.damaged.new", "files/Advertising/Offer_advertisingData.bor.new",
            "adMoreApps_VersionFalse_en_whale_icon.png.new",
        ];
        // Names that the game never writes, and folders that it does not keep, are not the game's to remove.
        string[] kept =
        [
            "prefs-user-prefs.txt", "notes.new", "files/Advertising/MoreApps_advertisingData.bor", "adMoreApps_VersionFalse_en_whale_icon.png",
            "files/Advertising/ad_farm.png.new", "files/letters/draft.new", "files/Advertising/old/Offer_advertisingData.bor.new",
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
        // A folder where the save writes first, which cannot be set aside: every name that it could go to is taken.
        var obstacle = Directory.CreateDirectory(StoreFile + ".new");
        Obstacles.TakeEveryCopy(obstacle.FullName);
        store.Set("laps", 2);

        Assert.False(store.Save());
        Assert.Contains("\"cars\" cannot be saved. \"prefs-cars.txt.new\" stands where", Assert.Single(TakeLog(LogKind.Error)));
        Assert.Equal(1, Prefs.Load("cars")["laps"]);
        Assert.True(obstacle.Exists);

        obstacle.Delete();
        File.WriteAllBytes(obstacle.FullName, new byte[1000]); // What a kill in mid-write leaves behind.
        Assert.True(store.Save());
        Assert.Equal(BinMsg.Encode(Table(("laps", 2))), File.ReadAllBytes(StoreFile));
        Assert.False(File.Exists(obstacle.FullName));
    }

    /// <summary>
    /// What stands where a save writes first and is no file, a folder with a parent's file in it, a pipe or a socket, was put there by
    /// someone else. It goes aside as a store in the wrong form does, with what it holds, at the start as at a save, with one warning,
    /// and the save goes on. A link there goes itself, one to a folder too, and what it points at stays.
    /// </summary>
    [Theory]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    [InlineData("a socket")]
    [InlineData("a link to a folder")]
    public void WhatIsNoFileWhereASaveWritesFirstIsSetAsideWithWhatItHoldsAndTheSaveGoesOn(string kind)
    {
        var outside = Directory.CreateTempSubdirectory("vroomery-outside-").FullName;
        File.WriteAllText(Path.Combine(outside, "letter.txt"), "a parent's");
        var aside = StoreFile + ".new";
        List<Socket> sockets = [];
        Action put = kind switch
        {
            "a folder" => () => File.WriteAllText(Path.Combine(Directory.CreateDirectory(aside).FullName, "inside"), "a parent's"),
            "a pipe" => () =>
            {
                using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [aside]);
                mkfifo.WaitForExit();
            },
            "a socket" => () =>
            {
                sockets.Add(new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified));
                sockets[^1].Bind(new UnixDomainSocketEndPoint(aside));
            },
            _ => () => Directory.CreateSymbolicLink(aside, outside),
        };
        var store = Prefs.Load("cars");
        string[] copies = kind is "a link to a folder" ? [] : [aside + ".damaged", aside + ".damaged.1"];

        put();
        WholeFile.RemoveLeftovers(TestDevice.DataFolder, Prefs.FilePattern);
        put();
        store.SetAndSave("laps", 1);

        Assert.Equal(copies.Select(copy => $"It is set aside as {Path.GetFileName(copy)}."),
            TakeLog(LogKind.Warning).Select(warning => warning[warning.IndexOf("It is")..]));
        Assert.Equal(1, Prefs.Load("cars")["laps"]);
        Assert.Equal([StoreFile, .. copies], Directory.GetFileSystemEntries(TestDevice.DataFolder).Order());
        if (kind is "a folder")
            Assert.All(copies, copy => Assert.Equal("a parent's", File.ReadAllText(Path.Combine(copy, "inside"))));
        if (kind is "a pipe" or "a socket")
            Assert.All(copies, copy => Assert.True(RegularFile.IsNoFile(copy) && !Directory.Exists(copy)));
        Assert.Equal([Path.Combine(outside, "letter.txt")], Directory.GetFileSystemEntries(outside));
        Directory.Delete(outside, recursive: true);
        sockets.ForEach(socket => socket.Dispose());
    }
}
