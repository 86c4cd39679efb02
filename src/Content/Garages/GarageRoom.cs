using static Vroomery.Content.GarageScene;

namespace Vroomery.Content;

/// <summary>A garage's interior, in layers that slide at their own pace. Lengths are canvas units.</summary>
static class GarageRoom
{
    const int Order = -100, Departments = 4;
    const float Width = 5200, RoadHeight = -2.8f;

    /// <summary>A tile and a half, so that the car stands before a window and between two in turn.</summary>
    const float WallStep = 1950;

    const float WallTile = 1300;

    public static GarageAnimations Build(Node stage, Camera camera, GarageTheme theme)
    {
        var art = theme.Room;
        var room = stage.Sheet("Room", camera, Order).AddChild("Layers").At(CarOffset, 0);
        var (view, wall) = (Tiled(room, art["view"], 450), Tiled(room, art["wall"], WallStep));
        var gears = Gears(room.AddChild("Gears"), art);
        var floor = Tiled(room, art["floor"], StallSpacing);
        var props = Props(room.AddChild("Props"), art);
        var ceiling = Tiled(room, art["ceiling"], 3250);
        stage.Show(Fittings["shadow"], Order + 1).At(0, RoadHeight + 0.1f);

        return stage.AddChild("Ride").Add(new GarageAnimations
        {
            time = RideSeconds,
            gears = gears,
            floor = Belt(stage),
            floorSpeed = StallSpacing / Sprite.ArtPixelsPerUnit / RideSeconds,
            paralaxLayers = [view, wall, Sliding(gears.Node, WallStep), floor, Sliding(props, StallSpacing), ceiling],
        });
    }

    static ParalaxLayer Sliding(Node layer, float step) => new(layer, ParalaxMethod.XPosition, step / Sprite.ArtPixelsPerUnit);

    /// <summary>Repeats a tile across the room, at the height at which it is drawn.</summary>
    static ParalaxLayer Tiled(Node room, Sprite tile, float step)
    {
        var (size, tiles) = (tile.Region.Size, Width / tile.Region.Width);
        tile.Texture.Repeats = true;
        var material = new Material { Texture = tile.Texture, Tiling = new(tiles, 1), Offset = new(0.5f - tiles / 2, 0) };
        var layer = room.Rect(tile.PartName(), Width, size.Y).At(0, tile.BoundsAt(size).Centre.Y).With(new Picture { Material = material });
        return new(layer, ParalaxMethod.TextureOffset, step / size.X);
    }

    static GearRotation Gears(Node layer, Drawing art)
    {
        for (var x = -1.5f * WallTile; x <= Departments * WallStep; x += WallTile)
        {
            Gear("gear1", x - 56, 398, speed: -240);
            Gear("gear2", x + 108, 354, speed: 300);
        }
        var gears = layer.GetAllBelow<Gear>().Select(one => new GearRotation.Gear(one.gear, one.speed));
        return layer.Add(new GearRotation { gears = [.. gears] });

        void Gear(string part, float x, float y, float speed) => layer.WorldSized(part).At(x, y).Show(art[part])
            .Do(gear => gear.With(new Gear { gear = gear, speed = speed }));
    }

    /// <summary>Props stand under the windows, where they hide nothing that hangs on the wall.</summary>
    static Node Props(Node layer, Drawing art)
    {
        for (var department = 0; department < Departments; department++)
        {
            float[] places = department % 2 == 0 ? [-1220, -950, 950, 1220] : [-940, -640, 640, 940];
            foreach (var (i, x) in places.Index())
                layer.WorldSized("Prop").At(department * StallSpacing + x, -232)
                    .Show(art[$"prop{(i + department / 2 * 2) % places.Length + 1}"])
                    .Animated(new Clip(3.2f).Looped().Squash("", 1, 1.025f, 1), Idle.PhaseAt(x));
        }
        return layer;
    }

    /// <summary>The floor that the car stands on, long enough to run under its wheels for all the rides.</summary>
    static Body Belt(Node stage)
    {
        const float Length = 200, Thickness = 4;
        return stage.AddChild(ConstantsCars.Road).At(0, RoadHeight - Thickness / 2).Tagged(ConstantsCars.Road).OnLayer(ConstantsCars.Road)
            .With(new BoxCollider { Size = new(Length, Thickness) })
            .Add(new Body { Kind = BodyKind.Kinematic });
    }
}
