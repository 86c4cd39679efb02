/*
 * Fills the sticker, wheel and upgrade stalls of one garage. Each public method lays out platforms
 * with Row, dresses each with Stand, attaches the component that knows which keys it offers, and
 * returns a department, added to the garage node, that holds the stall. Wheels differ: their loose
 * copies are made here by Loose and passed to a loader, while stickers and upgrades are given to
 * their platforms as keys alone.
 */
using static Vroomery.Content.GarageScene;

namespace Vroomery.Content;

/// <summary>The three departments whose parts are dragged off platforms along the bottom edge. Each row fits a 4:3 window.</summary>
static class PartStalls
{
    const float WideSpacing = 330, WheelSpacing = 228, WheelScale = 68;

    /// <summary>A tilted ski reaches further below its hub than a wheel does.</summary>
    const float SkiLift = 40;

    /// <summary>
    /// One graph serves the pins of all easels; each pin has its own Animator.
    /// </summary>
    static readonly StateGraph Pin = PinGraph();

    public static StickerDepartment OfStickers(Node garage, Node stall, GarageTheme theme)
    {
        foreach (var (platform, type) in Row(stall, Stickers.OfferedIn(theme), WideSpacing, height: 108))
        {
            Stand(platform.Named($"{type}Stickers"), "easel", theme);
            var pin = platform.WorldSized("Pin").At(0, 72).Show(Fittings["pin"], order: 1).Add(new Animator { Graph = Pin });
            platform.With(new StickerPlatform { stickerType = type, stickersKeys = Stickers.KeysOf(type), pin = pin });
        }
        return garage.Add(new StickerDepartment { departMentObjects = [stall], defaultTexture = Stamps.Nothing });
    }

    public static WheelDepartment OfWheels(Node garage, Node stall, GarageTheme theme)
    {
        // Skis stay null outside the ski garage, and that decides below what each display gets as
        // its second part.
        var (wheels, skis) = (Wheels.Of(theme.Garage), theme.Garage == Wheels.SkiGarage ? Wheels.Skis : null);
        List<SkiingOrWheelLoader.Loader> displays = [];
        foreach (var (platform, wheel) in Row(stall, wheels, WheelSpacing, height: 112 + SkiLift))
        {
            // Row lifts the platform by SkiLift, and the stand here and the wheel in Loose are
            // lowered by as much, so the hub still ends at 112 and the stand at 28.
            Stand(platform.Named($"{wheel.Key}Stand").With(new WheelPlatform()), "wheel_stand", theme).At(0, -84 - SkiLift);
            var loose = Loose(theme, wheel.Key, isSki: false);
            // Count is read before the new display is added, so the first wheel takes ski 0. With
            // three skis, the fourth wheel starts again at ski 0. Without skis, the same node
            // fills both places.
            displays.Add(new(platform, loose, skis is null ? loose : Loose(theme, skis[displays.Count % skis.Length].Key, isSki: true)));
        }
        // Comes after the loop, because the list is copied into an array here.
        stall.With(new SkiingOrWheelLoader { loadObjects = [.. displays] });
        return garage.Add(new WheelDepartment { departMentObjects = [stall] });
    }

    public static UpgradeDepartment OfUpgrades(Node garage, Node stall, GarageTheme theme)
    {
        foreach (var (platform, shelf) in Row(stall, Upgrades.OfferedIn(theme), WideSpacing, height: 44))
        {
            Stand(platform.Named($"{shelf.Type}Lift"), "lift", theme);
            // With the pivot at the bottom, the 160 of height rises from the pinned point instead
            // of spreading about it.
            platform.Sized(260, 160).Require<UiRect>().Pivot = Anchor.Bottom;
            platform.With(new UpgradePlatform
            {
                upgradeType = shelf.Type, upgradesAttachingBehavior = shelf.Rule, upgradesKeys = [.. shelf.Designs.Select(one => one.Key)],
            });
        }
        return garage.Add(new UpgradeDepartment { departMentObjects = [stall] });
    }

    /// <summary>
    /// Centres the row on the stall: four items 330 apart stand at -495, -165, 165 and 495. It is
    /// lazy, so a platform is made only as the loop reaches it, and going through the result twice
    /// would make the platforms twice.
    /// </summary>
    static IEnumerable<(Node Platform, T Item)> Row<T>(Node stall, T[] items, float spacing, float height) =>
        items.Select((item, i) => (stall.Rect("Platform").Pinned(Anchor.Bottom, (i - (items.Length - 1) / 2f) * spacing, height), item));

    /// <summary>A tap is not yet a drag, but it gets an answer: the stand gives way and pops.</summary>
    static Node Stand(Node platform, string part, GarageTheme theme)
    {
        var stand = platform.AddChild("Stand");
        stand.WorldSized("Sprite").Show(Fittings[part]).Tinted(theme.Stands);
        platform.With(new Button { Face = stand }, new BtnSound { clickSound = Sfx.Pop });
        return stand;
    }

    /// <summary>A wheel or ski as it stands on a platform: its template's picture and parts, without the effects.</summary>
    static Node Loose(GarageTheme theme, string key, bool isSki)
    {
        // The template is only read; the sprite and parts are taken over to a separate draft node,
        // which has no parent until it is placed.
        var template = Wheels.Template(theme.Garage, key);
        var wheel = Node.Draft(isSki ? "Ski" : "Wheel").At(0, -SkiLift).Scaled(WheelScale).With(
            new SortGroup(),
            new SpriteView { Sprite = template.Require<SpriteView>().Sprite, Order = CarOrders.Wheel },
            new CircleCollider { Radius = isSki ? 1.9f : 1.6f, IsTrigger = true },
            new Sound { clip = Sfx.WheelRatchet },
            new DragableWheel { wheelKey = key, isSkiing = isSki, pickUpSound = Sfx.PickUp, missSound = Sfx.Miss });
        // Only direct children with a sprite of their own are copied, which is what leaves the
        // effects behind.
        foreach (var part in template.Children.Where(child => child.Get<SpriteView>() is not null))
            part.Copy(wheel);
        return wheel;
    }

    static StateGraph PinGraph()
    {
        var graph = new StateGraph { BlendSeconds = 0.01f }.State("pinAppear", new Clip(0.5f).Scale("", 0, 0, 1.4f, 1));
        // Gives pinFall1 to pinFall4, from far left to far right. A side of -1.4 moves the pin
        // left and turns it 280 degrees; 1.4 mirrors that.
        foreach (var (i, side) in new[] { -1.4f, -0.7f, 0.7f, 1.4f }.Index())
            graph.State($"pinFall{i + 1}",
                new Clip(0.3f).MoveX("", 0, side).MoveY("", 0, 2.4f, 2).Turn("", 0, -200 * side).Fade("", 1, 1, 0));
        return graph;
    }
}
