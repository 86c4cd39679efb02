/*
 * Each tick, Animate hands the scaled time to Simulate, which ages and moves the particles, drops
 * the dead and, while a cycle runs, lets Cycle bear new ones. Begin starts a cycle and can run
 * Simulate ahead so that the effect opens full. With InWorldSpace set, particles hold world
 * positions and sizes; otherwise they hold the node's own units and Draw applies its matrix, so
 * changing the flag while particles live misplaces them.
 */
using System.Runtime.InteropServices;

namespace Vroomery.Engine;

/// <summary>Gives off, moves and draws particles. Playing, stopping and clearing reach the emitters under it too.</summary>
public sealed partial class Emitter : Visual
{
    const float FlutterPace = 3, FillingStep = 0.1f;

    /// <summary>A move longer than this in one tick is a jump, along which nothing is left.</summary>
    const float LongestStride = 10;

    static readonly Sprite Disc = new(DrawnTexture.Disc);

    [NotCopied] readonly List<Particle> _particles = [];
    [NotCopied] bool _isCycling, _owesBurst;
    /// <summary>
    /// The part of a particle still due, carried from tick to tick so that low rates are not
    /// rounded away.
    /// </summary>
    [NotCopied] float _owed;
    [NotCopied] Vector3 _lastPosition;
    [NotCopied] float _time;

    public int Count => _particles.Count;

    /// <summary>Seconds into the present cycle.</summary>
    public float Time => _time;

    /// <summary>In a cycle, or with particles still alive.</summary>
    public bool IsPlaying => _isCycling || Count > 0;

    /// <summary>Begins a cycle, unless it is looping already.</summary>
    public void Play() => ForAll(static emitter => emitter.Begin());

    /// <summary>Gives off no more; those in the air live out their lives.</summary>
    public void Stop() => ForAll(static emitter => emitter._isCycling = false);

    /// <summary>
    /// The cycle is left running, so an emitter that is playing can fill up again.
    /// </summary>
    public void Clear() => ForAll(static emitter => emitter._particles.Clear());

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Bear(Vector3.Zero);
    }

    protected internal override void WhenEnabled()
    {
        if (PlaysWhenEnabled)
            Begin();
    }

    protected internal override void WhenDisabled()
    {
        _isCycling = false;
        _particles.Clear();
    }

    protected internal override void Draw(Plotter plotter)
    {
        foreach (ref var p in CollectionsMarshal.AsSpan(_particles))
        {
            var age = p.Age / p.Life;
            // Fits the longer side to the particle's size: a sprite of 2 by 1 at size 0.5 is
            // scaled by 0.25.
            var scale = p.Size * (SizeOverLife?.At(age) ?? 1) / MathF.Max(p.Sprite.Size.X, p.Sprite.Size.Y);
            var toWorld = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationZ(p.Angle * Maths.ToRadians);
            toWorld.Translation = p.Position;
            var colour = p.Colour.WithAlpha(p.Colour.A * (AlphaOverLife?.At(age) ?? 1));
            plotter.Quad(InWorldSpace ? toWorld : toWorld * Node.ToWorld, p.Sprite.Bounds, p.Sprite.Texture, p.Sprite.Uv, colour, colour);
        }
    }

    internal override void Animate()
    {
        if (IsPlaying)
            Simulate(Clock.Delta * Pace);
    }

    void Begin()
    {
        // A cycle that does not loop may be started again midway: its time returns to 0 and its
        // burst is due once more, while living particles stay.
        if (!IsRunning || (_isCycling && Loops))
            return;

        (_isCycling, _owesBurst, _time, _lastPosition) = (true, true, 0, Node.Position);
        // Runs through the longest life in short steps, about ten for a life of 1, so that
        // particles of all ages are present.
        for (var filled = 0f; StartsFull && filled < Life.Max; filled += FillingStep)
            Simulate(FillingStep);
    }

    void Simulate(float seconds)
    {
        var acceleration = Push with { Y = Push.Y - Gravity };
        // Stops at 0 so that strong drag or a long tick halts a particle instead of turning it
        // back: drag 20 over 0.1 seconds would give -1.
        var kept = MathF.Max(0, 1 - Drag * seconds);
        foreach (ref var p in CollectionsMarshal.AsSpan(_particles))
        {
            p.Age += seconds;
            p.Angle += p.Spin * seconds;
            p.Velocity = p.Velocity * kept + acceleration * (p.Scale * seconds);
            // Drift is added to the position and not to the velocity, so drag never wears it down.
            // Phase keeps particles from swaying in step.
            var drift = Wind with { X = Wind.X + (Flutter == 0 ? 0 : Flutter * MathF.Sin(p.Age * FlutterPace + p.Phase)) };
            p.Position += ((p.Velocity + drift * p.Scale) * seconds).AtZ();
        }
        // The dead go before Cycle runs, which makes room under MaxCount for the newborn.
        _particles.RemoveAll(static p => p.Age >= p.Life);
        if (_isCycling)
            Cycle(seconds);
    }

    void Cycle(float seconds)
    {
        var back = _lastPosition - Node.Position;
        back = back.Length() > LongestStride ? Vector3.Zero : back;
        // Updated even when nothing is given off, so that switching Emitting back on leaves no
        // trail over the ground covered meanwhile.
        _lastPosition = Node.Position;
        if (Emitting)
        {
            Emit(_owesBurst ? Burst : 0);
            // At 30 a second, a tick of 0.05 seconds owes 1.5: one is born and 0.5 waits. Each is
            // shifted back by a random part of the stride, which spreads them along the path.
            for (_owed += PerSecond * seconds + PerUnit * back.Length(); _owed >= 1; _owed--)
                Bear(back * Dice.Value);
        }

        _time += seconds;
        // The next cycle's burst comes in the next step. One that falls due while Emitting is off
        // is dropped, not saved.
        _owesBurst = _time >= Seconds;
        if (_owesBurst)
            (_time, _isCycling) = (0, Loops);
    }

    void Bear(Vector3 shift)
    {
        var life = Life.Roll();
        // A life of zero is refused, since Draw divides by it.
        if (life <= 0 || Count >= MaxCount)
            return;

        var position = AreaOf.IsAlive()
            ? Node.ToLocalPoint(AreaOf.AnyPoint().XY().AtZ(Node.Position.Z))
            : Area.At(new(Dice.Value, Dice.Value)).AtZ();
        var velocity = Maths.Direction(Direction.Roll()) * Speed.Roll();
        // World units to one of the node's, measured along its y axis; sizes, accelerations and
        // drift are multiplied by it.
        var scale = InWorldSpace ? Node.ToWorld.Y.Length() : 1;
        _particles.Add(new()
        {
            Position = InWorldSpace ? Node.ToWorldPoint(position) + shift : position,
            Velocity = InWorldSpace ? Vector2.TransformNormal(velocity, Node.ToWorld) : velocity,
            Sprite = Sprites.Length == 0 ? Disc : Dice.Pick(Sprites),
            Colour = Colours.Length == 0 ? Colour : Dice.Pick(Colours) * Colour,
            Life = life,
            Scale = scale,
            Size = Size.Roll() * scale,
            Angle = Angle.Roll(),
            Spin = Spin.Roll(),
            Phase = Dice.Value * MathF.Tau,
        });
    }

    void ForAll(Action<Emitter> action) => ForAll(Node, action);

    /// <summary>
    /// Reaches emitters that are not running too, so an action that needs a running one must check
    /// for itself, as Begin does.
    /// </summary>
    static void ForAll(Node node, Action<Emitter> action)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Emitter emitter)
                action(emitter);
        for (var i = 0; i < node.Children.Count; i++)
            ForAll(node.Children[i], action);
    }

    struct Particle
    {
        public Vector3 Position;
        public Vector2 Velocity;
        public Sprite Sprite;
        public Colour Colour;
        public float Age, Life, Scale, Size, Angle, Spin, Phase;
    }
}
