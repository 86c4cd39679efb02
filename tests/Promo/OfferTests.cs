namespace Vroomery.Tests;

public class OfferTests : PromoTest
{
    const string Popup = "ZRPOfferPopup (copy)";

    public OfferTests() => Apps = Apps[..1];

    [Fact]
    public void ItShowsByItselfFromTheSixthSessionOnceADayAndFiveTimesAVersion()
    {
        BeginSession(5);
        Assert.Equal("", InTheStreet());
        RestartAndLoad();
        Assert.Equal("button popup", InTheStreet());
        Assert.Equal("button", InTheStreet());
        RestartAndLoad();
        Assert.Equal("button", InTheStreet());

        // Opening it by hand uses up none of the five.
        Press("OfferButton");
        Assert.True(Shows(Popup));
        foreach (var expected in Enumerable.Repeat("button popup", 4).Append("button"))
        {
            Calendar.Now = Calendar.Now.AddMonths(1);
            Assert.Equal(expected, InTheStreet());
        }

        TestDevice.AppVersion = "3.0.1";
        RestartAndLoad();
        Assert.Equal("button popup", InTheStreet());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AGameThatIsSwitchedOffOrInstalledIsNotOffered(bool isActive, bool isInstalled)
    {
        Offer = [Apps[0], Offer[0] with { IsActive = isActive }];
        if (isInstalled)
            TestDevice.InstalledApps.Add("example.rocket");
        BeginSession(6);
        Assert.Equal("", InTheStreet());
    }

    [Fact]
    public void ThePopupStaysUntilTheStoreIsReallyOpened()
    {
        TestDevice.Language = "de";
        BeginSession(6);
        InTheStreet();
        Assert.Equal("Laden", Scenes.Find<AdBannerZRP>()!.buttonText.Text);
        Assert.Contains("show_push_banner scene=outdoor type=sale", TakeEvents());

        TestDevice.HasNetwork = false;
        Press("Get");
        Await("ConnectionAlert");
        Press("Ok");
        TestDevice.HasNetwork = true;
        Press("Banner");
        Await("ParentGate");
        Assert.Equal((true, 0), (Shows(Popup), TestDevice.OpenedLinks.Count));
        Press(RightDigits);
        Assert.False(Shows(Popup));
        Assert.Equal(["https://store.example/rocket"], TestDevice.OpenedLinks);
    }

    /// <summary>
    /// A right-to-left language's banners fall back to English, whose words may still be in Arabic or Hebrew. The caption is shown as it
    /// is read, so when it wraps, its first words are its first line.
    /// </summary>
    [Theory]
    [InlineData("ar", "حمّل لعبة الصاروخ الجديدة الآن مجانا مع أصدقائك", "مجانا مع أصدقائك")]
    [InlineData("he", "הורידו עכשיו את משחק הטיל החדש בחינם עם החברים", "החדש בחינם עם החברים")]
    public void ALongCaptionInArabicOrHebrewReadsFromItsFirstLine(string code, string caption, string secondLine)
    {
        TestDevice.Language = code;
        Offer = [Offer[0] with { Images = [.. Offer[0].Images.Select(image => image with { ButtonText = caption })] }];
        BeginSession(6);
        InTheStreet();
        var label = Scenes.Find<AdBannerZRP>()!.buttonText;
        Assert.Equal(caption, label.Text);
        Assert.Equal([0, caption.IndexOf(secondLine)], label.LineStarts);
    }

    /// <summary>The button holds 60 letters, the mark of the cut among them.</summary>
    [Theory]
    [InlineData("Get the rocket game now and fly to the moon with all your friends today",
        "Get the rocket game now and fly to the moon with all your…")]
    [InlineData("Fly to the moon with us: the rocket game is here for the girls and boys",
        "Fly to the moon with us: the rocket game is here for the…")]
    [InlineData("Rocketgameforeverybodywhowantstoflytothemoonandbackagainandagain",
        "Rocketgameforeverybodywhowantstoflytothemoonandbackagainand…")]
    [InlineData("ロケットのゲームでおつきさままでとんでいこうロケットのゲームでおつきさままでとんでいこうロケットのゲームでおつきさままでとんでいこう",
        "ロケットのゲームでおつきさままでとんでいこうロケットのゲームでおつきさままでとんでいこうロケットのゲームでおつきさまま…")]
    [InlineData("A caption of sixty letters, which the button holds as it is.",
        "A caption of sixty letters, which the button holds as it is.")]
    public void ALongCaptionIsCutAtAWordsEndAndSaysSo(string caption, string shown)
    {
        Offer = [Offer[0] with { Images = [.. Offer[0].Images.Select(image => image with { ButtonText = caption })] }];
        BeginSession(6);
        InTheStreet();
        Assert.Equal(shown, Scenes.Find<AdBannerZRP>()!.buttonText.Text);
    }

    /// <summary>
    /// Letters of several characters count as one each, so a name is cut, or not, in the same place however it is written, and never
    /// inside a letter: an "ế" written as "e" and two marks, flags, a family joined into one emoji, Hangul syllables written as jamo,
    /// and Thai consonants with their tone mark and vowel.
    /// </summary>
    public static TheoryData<string, string> CutsOfWholeLetters => new()
    {
        { X(58) + "e\u0302\u0301", X(58) + "e\u0302\u0301" },
        { X(58) + "e\u0302\u0301yy", X(58) + "e\u0302\u0301…" },
        { X(58) + "\u1EBFyy", X(58) + "\u1EBF…" },
        { X(56) + "🇯🇵🇫🇷🇩🇪🇮🇹y", X(56) + "🇯🇵🇫🇷🇩🇪…" },
        { X(57) + "👨\u200D👩\u200D👧yy", X(57) + "👨\u200D👩\u200D👧yy" },
        { X(57) + Han + Han + Han, X(57) + Han + Han + Han },
        { X(57) + Thai + Thai + Thai, X(57) + Thai + Thai + Thai },
    };

    [Theory]
    [MemberData(nameof(CutsOfWholeLetters))]
    public void ACaptionIsCutBetweenWholeLettersCountedAsLetters(string caption, string shown) =>
        ALongCaptionIsCutAtAWordsEndAndSaysSo(caption, shown);

    /// <summary>"한" as its three jamo.</summary>
    const string Han = "\u1112\u1161\u11AB";

    /// <summary>"ก" with a tone mark and the vowel "ำ".</summary>
    const string Thai = "\u0E01\u0E48\u0E33";

    static string X(int count) => new('x', count);

    [Fact]
    public void WithItsTemplateMissingNoShowIsCounted()
    {
        BeginSession(5);
        TestDevice.HasNetwork = false;
        Launch();
        Node.Draft("Services").Do(services => services.PromoServices()).Copy();
        Node.Create("Street").Add(new AdBannersPopupLoader { pullingParent = Node.Create("Popups").Add<UiRect>() });
        Tick(2);

        Assert.Equal(["Can't find prefab with key=ZRPOfferPopup in Resources/Popups/AdBanners/ folder"], TakeLog(LogKind.Error));
        Assert.Equal((0, true), (PreOrderZRPRelease.GetPopupShowCount("rocket"), PreOrderZRPRelease.CanShowPopupOnStart()));
    }

    [Theory]
    [InlineData(PlatformKind.Android, "MoreAppsBanner", 0)]
    [InlineData(PlatformKind.IOS, "OfferBanner", 1)]
    public void TheCornersBannerDependsOnThePlatform(PlatformKind platform, string banner, int reports)
    {
        TestDevice.Platform = platform;
        RestartAndLoad();
        Visit("Start");
        Press("ParentsButton", RightDigits, "DownloadsHead");
        Assert.Equal([banner], ((string[])["MoreAppsBanner", "OfferBanner"]).Where(Shows));
        Assert.Equal(reports, TakeEvents().Count(sent => sent == "show_push_banner scene=settings type=sale"));
    }

    /// <summary>The banner above the corner's list listens for the offer's catalogue, even when that names no app to offer.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheCornerAsksForEveryCatalogueByItsName(bool hasOffer, bool offerIsActive)
    {
        Offer = [Offer[0] with { IsActive = offerIsActive }];
        var catalogues = Settings.Current.Promo.Catalogues.Where(entry => hasOffer || entry.Key != "Offer").ToDictionary();
        Settings.Current = Settings.Current with { Promo = Settings.Current.Promo with { Catalogues = catalogues } };
        Restart();
        TickUntil(() => Delivered(Promotion.MoreApps) is not null && (!hasOffer || Delivered(Promotion.Offer) is not null));
        Visit("Start");
        Press("ParentsButton", RightDigits, "DownloadsHead", "Close", "ParentsButton", RightDigits, "DownloadsHead");
        Assert.Equal((true, false), (Shows("MoreAppsBanner"), Shows("OfferBanner")));
        Assert.Empty(TakeLog(LogKind.Warning));
    }

    static void BeginSession(int number)
    {
        Launch();
        Profile.Session = number - 1;
        RestartAndLoad();
    }

    static string InTheStreet()
    {
        Visit(Street);
        return $"{(Shows("OfferButton") ? "button" : "")} {(Shows(Popup) ? "popup" : "")}".Trim();
    }
}
