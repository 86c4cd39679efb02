using System.Text.Json;

namespace Vroomery.Content;

/// <summary>Catalogues of apps that do not exist, for test mode and for a server to test against.</summary>
public static class SampleApps
{
    /// <summary>A server that cannot exist. Test mode finds its pictures on the disk.</summary>
    public const string Nowhere = "https://samples.invalid";

    static readonly string[] Names = ["whale", "snail", "drum", "owl", "cake", "rocket"];

    /// <summary>The offer is the last of the apps.</summary>
    public static AdvertisingProperty Catalogue(AdvertisingInternalID key, string server) => new()
    {
        AdContainers = key == Promotion.Offer
            ? [App(Names[^1], server, LanguageCodeValue.LanguagesCode)]
            : [.. Names.Select(name => App(name, server, [LanguageCodeValue.DefaultLanguageCode]))],
    };

    public static string Json(AdvertisingInternalID key, string server) => JsonSerializer.Serialize(Catalogue(key, server));

    /// <summary>The PNG file at an address of these catalogues.</summary>
    public static byte[] Picture(string address) =>
        PictureFile.EncodePng(Art.Of("promo/samples")[Path.GetFileNameWithoutExtension(address)].Texture);

    static AdContainer App(string name, string server, string[] bannerLocales)
    {
        return new()
        {
            IsActive = true,
            AppName = name,
            UrlScheme = $"example.{name}",
            URLGoogleStore = $"https://store.example/{name}",
            URLAppsStore = $"https://store.example/{name}",
            Images =
            [
                Image(ImagePropertyType.icon) with { ButtonText = $"sample_{name}" },
                Image(ImagePropertyType.iconbutton),
                .. bannerLocales.Select(locale => Image(ImagePropertyType.banner) with
                {
                    Locale = locale,
                    ButtonText = Locales.Terms(Array.Find(Locales.All, language => language.Code == locale)!)["promo_download"],
                    ButtonMainColor = "9B6BF2",
                    ButtonOutlineColor = "FFC93C",
                }),
            ],
        };

        ImagesProperty Image(ImagePropertyType type) =>
            new() { ImageType = $"{type}", ImagePath = $"{server}/{name}-{type}.png", Locale = LanguageCodeValue.DefaultLanguageCode };
    }
}
