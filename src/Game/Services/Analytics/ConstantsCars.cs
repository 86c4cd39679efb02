/*
 * Gathers texts that must match names kept outside the code, such as those of scenes, and builds
 * the profile keys of A/B tests. GetABTestName puts a prefix and a postfix round a test's name,
 * and ABTestIsInit extends that result with a marker and the postfix again. For
 * "v2150_zoba1_moreapps" they give "ABTest_v2150_zoba1_moreapps_android" and
 * "ABTest_v2150_zoba1_moreapps_android_isInit_android".
 */
namespace Vroomery.Game;

/// <summary>The names that several corners of the game must spell alike.</summary>
public static partial class ConstantsCars
{
    /// <summary>The car's physics layer.</summary>
    public const int CarLayer = 8;

    // Objects, tags, folders and animations
    public const string CenterOfMass = nameof(CenterOfMass);
    /// <summary>
    /// With nameof the text follows the identifier, so renaming such a constant changes the text
    /// that is compared or looked up.
    /// </summary>
    public const string Car = nameof(Car);
    public const string Cars = nameof(Cars);
    public const string CarConnect = nameof(CarConnect);
    public const string HeroCar = nameof(HeroCar);
    public const string Hero = nameof(Hero);
    public const string Upgrades = nameof(Upgrades);
    public const string ResizesUpgrade = nameof(ResizesUpgrade);
    public const string Rear = nameof(Rear);
    public const string Front = nameof(Front);
    public const string DragPoint = nameof(DragPoint);
    public const string Road = nameof(Road);
    public const string Wheel = nameof(Wheel);
    public const string StartEngine = nameof(StartEngine);
    public const string PlaySpecSound = nameof(PlaySpecSound);
    public const string EngineLoop = nameof(EngineLoop);
    public const string EngineOn = nameof(EngineOn);
    public const string Sticker = nameof(Sticker);
    public const string Stickers = nameof(Stickers);
    public const string FlyingObject = nameof(FlyingObject);
    public const string Ballon = nameof(Ballon);
    public const string Track = nameof(Track);
    public const string Tracks = nameof(Tracks);
    public const string LoadScene = nameof(LoadScene);
    public const string LoadingScreen = nameof(LoadingScreen);
    public const string CarDefault = "19_GreenJeep";
    public const string DefaultCar = "";
    public const string CityDefault_Japan = "Japan";
    public const string FrontWheelName = "FrontWheel";
    public const string RearWheelName = "RearWheel";
    public const string MiddleFrontWheelName = "MiddleFrontWheel";
    public const string MiddleRearWheelName = "MiddleRearWheel";
    public const string FireCraneTag = "FireCrane";

    // Scenes
    public const string SplashScene = "Splash";
    public const string StartScene = "Start";
    public const string OutDoorScene = "OutDoor";
    public const string OutDoorTestScene = "OutDoorTest";
    public const string GarageScene = "Garage";
    /// <summary>
    /// Garage_Standart begins with this text, underscore included; GarageScene has no underscore.
    /// </summary>
    public const string Garage_Scene = "Garage_";
    public const string Garage_Standart_Scene = "Garage_Standart";
    public const string MapScene = "Map";
    /// <summary>
    /// Differs from MapScene by case, so the two are not equal in an ordinal comparison.
    /// </summary>
    public const string MapSceneAnalytics = "map";
    public const string CityScene = "City";
    /// <summary>
    /// Starts with CityScene's text, as HalloweenScene does: a prefix test for "City" matches all
    /// three, an equality test only the plain one.
    /// </summary>
    public const string XmasScene = "City_Xmas";
    public const string HalloweenScene = "City_Halloween";
    public const string RaceScene = "Race";

    // A/B tests
    public const string isNotActive = nameof(isNotActive);
    public const string v2150_zoba1_moreapps = nameof(v2150_zoba1_moreapps);
    /// <summary>
    /// This and the next two extend the text of v2150_zoba1_moreapps, so compare them whole, not by
    /// prefix.
    /// </summary>
    public const string v2150_zoba1_moreapps_standart = nameof(v2150_zoba1_moreapps_standart);
    public const string v2150_zoba1_moreapps_fewicons = nameof(v2150_zoba1_moreapps_fewicons);
    public const string v2150_zoba1_moreapps_banners = nameof(v2150_zoba1_moreapps_banners);
    public const string postfix_Android = "_android";
    public const string postfix_IOS = "_ios";
    public const string ABTest_Prefix = "ABTest_";
    /// <summary>
    /// Brings its own underscore, since the key builders join their pieces without a separator.
    /// </summary>
    public const string ABTest_IsInit = "_isInit";

    /// <summary>
    /// The same on every platform. It is part of both keys, so another value would make variants
    /// stored under the present keys impossible to find.
    /// </summary>
    public static string GetPostfix => postfix_Android;

    /// <summary>The profile key of the variant chosen for a test.</summary>
    public static string GetABTestName(string prop) => ABTest_Prefix + prop + GetPostfix;

    /// <summary>The profile key that says a variant was chosen. The postfix stands in it twice, as stored keys have it.</summary>
    public static string ABTestIsInit(string prop) => GetABTestName(prop) + ABTest_IsInit + GetPostfix;
}
