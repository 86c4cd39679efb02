namespace Vroomery.Engine;

// What an emitter gives off. Lengths are in its node's units, so an effect scales with whatever carries it.
public sealed partial class Emitter
{
    /// <summary>Each particle is one of these; plain discs when there are none.</summary>
    public Sprite[] Sprites = [];

    /// <summary>Each particle takes one of these, times the emitter's colour as it is at that moment.</summary>
    public Colour[] Colours = [];

    public bool PlaysWhenEnabled = true;

    /// <summary>Begins as if it had been playing for a while: snow that already fills the sky.</summary>
    public bool StartsFull;

    public bool Loops = true;

    /// <summary>The length of a cycle.</summary>
    public float Seconds = 1;

    /// <summary>While clear it plays on but gives off nothing.</summary>
    public bool Emitting = true;

    /// <summary>Particles at the start of each cycle.</summary>
    public int Burst;

    public float PerSecond;

    /// <summary>Particles for each world unit that it travels.</summary>
    public float PerUnit;

    public int MaxCount = 200;

    /// <summary>Particles stay behind when the node moves on; otherwise they move with it.</summary>
    public bool InWorldSpace = true;

    /// <summary>The rectangle in which particles are born.</summary>
    public Box Area;

    /// <summary>When set, they are born anywhere on this sprite instead.</summary>
    public SpriteView? AreaOf;

    public Spread Life = 1;
    public Spread Speed = 0;

    /// <summary>Degrees from the node's x axis.</summary>
    public Spread Direction = (0, 360);

    /// <summary>The longer side of a particle.</summary>
    public Spread Size = 0.5f;

    public Spread Angle = 0;
    public Spread Spin = 0;

    /// <summary>Acceleration downwards.</summary>
    public float Gravity;

    /// <summary>Any other acceleration.</summary>
    public Vector2 Push;

    /// <summary>A velocity added to every particle's own.</summary>
    public Vector2 Wind;

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag;

    /// <summary>The speed of a side-to-side drift, as of a falling petal.</summary>
    public float Flutter;

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife;

    public Curve? AlphaOverLife = new((0.6f, 1), (1, 0));

    /// <summary>How fast its time runs.</summary>
    public float Pace = 1;
}
