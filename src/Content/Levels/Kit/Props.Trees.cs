namespace Vroomery.Content;

// Trees that answer the car.
public static partial class Props
{
    /// <summary>A big tree that shivers as the car rushes up, and lets a burst of something fall from its crown.</summary>
    public static void SheddingTree(this Site site, Sprite sprite, SoundClip rustle, Emitter shed)
    {
        const float Size = 1.12f, CrownHeight = 8.5f, Reach = 15;

        site.Take(8);
        (shed.Order, shed.Loops, shed.PlaysWhenEnabled) = (LevelOrder.Front, false, false);
        var tree = site.Stand(site.Node.AddChild("SheddingTree"), footWidth: 2);
        tree.Show(sprite, LevelOrder.Landmarks).Named("Crown").Scaled(Size);
        tree.Emit("Shed", shed);
        tree.With(
                new BoxCollider { Size = new(2 * Reach, 2 * Reach), IsTrigger = true },
                new Sound { clip = rustle },
                new TreeLeafFall { leaf = shed, offset = new(0, CrownHeight, 0), delay = 1 })
            .ShakenByCar();
    }

    /// <summary>Sways the "Crown" of a tree with a trigger, and shakes it with its <see cref="Sound"/> as the car comes.</summary>
    public static Node ShakenByCar(this Node tree) =>
        tree.ExcitedByCar(new Clip(4).Looped().Turn("Crown", -1, 1, -1), new Clip(1).Sounding().Turn("Crown", 0, -7, 6, -4, 2, 0));
}
