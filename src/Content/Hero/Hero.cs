namespace Vroomery.Content;

/// <summary>The raccoon, in the outfit of each garage.</summary>
public static class Hero
{
    /// <summary>How far under his root his soles are when he stands.</summary>
    public const float SoleDepth = 1.15f;

    static readonly Mark Head = new(new(0, 2.1f), 1.3f);
    static readonly Mark Belly = new(new(0, 0), 1.1f);

    public static void Define()
    {
        foreach (var garage in Cars.Garages)
            Assets.DefineTemplate(AssetPaths.Hero(garage), hero => Driver(hero, garage));
    }

    /// <summary>
    /// A new child, about 5 units tall, who stands with his soles on its origin, waves, and does a trick when he is tapped.
    /// </summary>
    public static Node Waving(Node parent, GarageNameEnum garage)
    {
        var tap = new HeroTap { headAnimations = HeroGraphs.HeadTricks, bodyAnimations = HeroGraphs.BodyTricks };
        var hero = parent.AddChild("WavingHero").Animated(HeroGraphs.AtGate).With(Voice(), tap, new KeepAnimatorState());
        var figure = Dressed(hero, garage).At(0, SoleDepth);
        TapZone(figure, "HeroHead", Head).OnClick(tap, static tap => tap.PlayHeadAnimations());
        TapZone(figure, "HeroBelly", Belly).OnClick(tap, static tap => tap.PlayBodyAnimations());
        return hero;
    }

    /// <summary>A new child with the puppet alone, about the point where he sits.</summary>
    public static Node Dressed(Node parent, GarageNameEnum garage)
    {
        var figure = parent.Puppet(Art.Of("hero/raccoon"));
        var (outfits, name) = (Art.Of("hero/outfits"), garage.ArtName());
        figure["shirt"].Require<SpriteView>().Sprite = outfits[name + "-shirt"];

        var head = figure["head"];
        head.Show(outfits[name + "-hat"], head.Require<SpriteView>().Order + 1).Position = figure.Position;
        return figure;
    }

    static void Driver(Node hero, GarageNameEnum garage)
    {
        var figure = Dressed(hero, garage);
        hero.Animated(HeroGraphs.InCar).With(
            new SortGroup { Order = CarOrders.Hero }, Touchable(Head),
            Voice(), new HeroHeadAnimation(), new HeroAnimation { face = [figure["eyes"], figure["nose"], figure["mouth"]] }, new TakePhoto());
    }

    static Node TapZone(Node figure, string name, Mark zone) => figure.AddChild(name).With(Touchable(zone), new Button());

    static CircleCollider Touchable(Mark zone) => new() { Offset = zone.At, Radius = zone.Radius, IsTrigger = true };

    static HeroSound Voice() => new()
    {
        no = Voices.No, laught = Voices.Laugh, joy = Voices.Joy, cough = Voices.Cough, sneeze = Voices.Sneeze, wow = Voices.Wow,
        stars = Voices.Stars, longJoy = Voices.LongJoy, scare = Voices.Scare, fear = Voices.Fear, whistle = Voices.Whistle,
        yawn = Voices.Yawn, takeWing = Voices.TakeWing, jump = Voices.Jump, cheerful = Voices.Cheerful, hi = Voices.Hi,
        glasses = Voices.Glasses, ought = Voices.Ought,
        clips = Voices.TakeWing,
    };
}
