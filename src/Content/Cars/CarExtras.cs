/*
 * Gives a car its own effects and moving parts. An Extra is a delegate that CarBuilder.Build runs
 * once the wheels, smoke nodes and CarWheel are in place; joined ones run from left to right.
 * EmitAt puts an emitter on a mark of the drawing, BehindWheel puts one at a wheel's smoke, and
 * Gather moves drawn parts under a node of their own. Parts are found by name, so the drawing must
 * have those that an extra asks for.
 */
using Extra = System.Action<Vroomery.Engine.Node, Vroomery.Content.Drawing>;

namespace Vroomery.Content;

/// <summary>What cars carry besides a body and wheels. Each finds its parts and marks in the car's drawing; they add up with +.</summary>
static partial class CarExtras
{
    /// <summary>
    /// Build runs this by itself for a drawing with an Exhaust mark, so a design need not list it.
    /// </summary>
    public static Extra Exhaust => (car, drawing) =>
        Puffing(car, car.EmitAt(drawing, "Exhaust", CarParticles.Smoke(175, 1.5f)), life: 0.9f);

    public static Extra Chimney => (car, drawing) => Puffing(car, car.EmitAt(drawing, "Chimney", CarParticles.Smoke(95, 2.2f)), life: 1.5f);

    public static Extra Sparkles => (car, drawing) =>
        car.EmitAt(drawing, "Sparkles", CarParticles.Trail("sparkle", [Palette.Sun, Palette.Cream, Palette.Pink]));

    public static Extra Flame => (car, drawing) => car.Add(new ParticleSpeed
    {
        particle = [car.EmitAt(drawing, "Flame", CarParticles.Fire)], _isLifeOnly = true, _minEmission = 0.2f, _maxEmission = 0.55f,
    });

    /// <summary>
    /// Bubbling returns its new child, so SodaCarParticles joins the emitter's parent and not the
    /// car.
    /// </summary>
    public static Extra Fizz => (car, drawing) => Bubbling(car, drawing, Palette.Orange, Palette.Sun).Add<SodaCarParticles>();

    public static Extra Brew => (car, drawing) => Bubbling(car, drawing, Palette.Grass, Palette.Violet);

    public static Extra Mud => (car, _) =>
        car.Add(new OnRoadParticles { _particles = [BehindWheel(car, "Rear", CarParticles.Spray("pebble", Colour.Hex("#C98A54")))] });

    /// <summary>
    /// Build adds this to a car whose wheel is a ski. It needs both a front and a rear wheel.
    /// </summary>
    public static Extra SkiSparks => (car, _) => car.Add(new OnRoadParticles
    {
        _particles = [.. new[] { "Front", "Rear" }.Select(axle => BehindWheel(car, axle, CarParticles.Spray("sparkle", Palette.Sun)))],
        _isSkids = true,
    });

    public static Extra Cargo => (car, drawing) =>
    {
        // Spray emits one for each unit of road; PerUnit 0 stops that and leaves the stones to
        // BoxShake.
        var stones = car.EmitAt(drawing, "Cargo", CarParticles.Spray("pebble", Palette.Sun, Palette.Violet, Palette.Cream));
        (stones.PerUnit, stones.Size, stones.Area) = (0, (0.6f, 1), Box.Around(Vector2.Zero, new(3, 0.5f)));
        car.Add(new BoxShake { particles = stones });
    };

    public static Extra FishTank => (car, drawing) =>
    {
        Bubbling(car, drawing, Palette.Teal, Colour.White);
        car.Add(new WaterCarScript { _animator = Gather(car, "Tank", "fish", "fish2").Add(new Animator { Graph = CarClips.Fish }) });
    };

    public static Extra Drum => (car, drawing) =>
    {
        // Gather comes first, because the graph's clips look for the stripes below the drum. The
        // group stays at the car's origin, so the drawing's marks hold inside it as they are.
        var drum = Gather(car, "Drum", "stripes1", "stripes2", "stripes3").Animated(CarClips.Drum).With(
            new CircleCollider { Offset = drawing.Mark("Drum").At, Radius = 1.8f, IsTrigger = true },
            new ConcreteMixerCar(), new AnimatorKeeper(), new Sound { clip = Sfx.Mud });
        // Driving along throws nothing out; the burst of 12 comes from the Whirling clip.
        drum.EmitAt(drawing, "Spout", CarParticles.Spray("pebble", Palette.Cream, Palette.Teal)).PerUnit = 0;

        // Only the car's own animator, which runs on the road alone, switches the rumble on.
        var rumble = car.AddChild("Rumble").Off()
            .Add(new Speaker { Clip = Sfx.MixerLoop, Loops = true, PlaysWhenEnabled = true, Volume = 0 });
        car.Add(new CarSoundVolume { _audio = rumble });
    };

    public static Extra Spinner => (car, _) => car.Add(new AlienCarScript { obj = car["spinner"], delta = -0.4f });

    public static Extra Clockwork => (car, _) =>
    {
        // These parts have animators of their own, so they move in the garage too, where the car's
        // Driving clip rests.
        car["key"].Animated(CarClips.WindUpKey);
        car["robotEyes"].Animated(CarClips.LookingAround);
    };

    public static Extra Swinging(string part) => (car, _) => car[part].Animated(Idle.Sway(14, 1.6f));

    static Emitter EmitAt(this Node parent, Drawing drawing, string mark, Emitter emitter) =>
        parent.AddChild(mark).At(drawing.Mark(mark).At).Add(emitter);

    /// <summary>
    /// CarBuilder.AddSmoke names its nodes by wheel position, so the axle must be such a name, like
    /// Rear, and the smoke must exist already.
    /// </summary>
    static Emitter BehindWheel(Node car, string axle, Emitter emitter) =>
        car.AddChild(axle + "Spray").At(car[axle + "Smoke"].LocalPosition.XY()).Add(emitter);

    static void Puffing(Node car, Emitter smoke, float life) => car.Add(new ParticleSpeed
    {
        particle = [smoke], clampLifeTimeParticles = life, coefficientOfLifetime = 120, coefficientOfEmission = 0.2f,
        minMaxEmission = new(3, 10), coefficientOfDistance = 0.15f, velocityOverLifeTimeMultiplier = 0.6f,
    });

    static Node Bubbling(Node car, Drawing drawing, params Colour[] colours) =>
        car.AddChild("Fizz").With(new ParticlesController()).Do(fizz => fizz.EmitAt(drawing, "Bubbles", CarParticles.Bubbles(colours)));

    /// <summary>Puts parts under a new child, where an animator of their own can move them in the garage too.</summary>
    static Node Gather(Node car, string name, params string[] parts) =>
        car.AddChild(name).Do(group => Array.ForEach(parts, part => car[part].SetParent(group)));
}
