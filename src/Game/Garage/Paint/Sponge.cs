/*
 * Runs the washing tool, from being chosen to the car's clean texture. WhenStarted adds a
 * SpongeTrigger to the car, which relays press, rub and release to SpongeStart, SpongeRub and
 * SpongeStop while this tool is chosen. Rubbing adds up time, and once there is enough FinishWash
 * plays the bursts and schedules Clear.
 */
namespace Vroomery.Game;

/// <summary>The wash: rubbing the car for long enough, in one press, makes it clean again.</summary>
public sealed class Sponge : PaintTool
{
    const float BrushBackSeconds = 0.5f;

    public static Sponge? instance;

    /// <summary>The foam under the finger.</summary>
    public Emitter foamSponge = null!;

    /// <summary>The bursts that cover the whole car while it becomes clean.</summary>
    public Emitter foamOne = null!, foamTwo = null!;

    public float rubDuration = 2, clearDelay = 0.5f;

    /// <summary>The car came in painted, so the painter does not know what it looks like clean.</summary>
    public bool resetTexture;

    /// <summary>
    /// Stays null when there was no car at the start, hence the null-conditional calls.
    /// </summary>
    SpongeTrigger? _spongeTrigger;
    Speaker _source = null!;
    /// <summary>
    /// True from a press until the release, a finished wash or the painter going inactive.
    /// </summary>
    bool canRub;
    float rubElapsed;

    public void UseSponge(bool sendAnalyticsEvent = true)
    {
        Choose(sendAnalyticsEvent);

        // With nothing to stamp, the finger paints nothing.
        Painter.UsePaster(new Texture(2, 2), autoPaster: false);
        // Must follow Choose, which resets the tools under the parent, this one included, and so
        // switches the trigger off.
        _spongeTrigger?.SetActive(true);
        Department.lastBrush = null;
    }

    public override void Reset()
    {
        _spongeTrigger?.SetActive(false);
        base.Reset();
    }

    public void SpongeStart()
    {
        if (!DepartmentsController.IsPainting)
            return;

        (canRub, rubElapsed) = (true, 0);
        MoveFoamToFinger();
        // Ends a fade left from the last release, which would otherwise pull the volume down
        // during this rub.
        _source.KillTweens();
        _source.Play();
        foamSponge.Play();
    }

    public void SpongeRub()
    {
        if (!canRub)
            return;
        if (!Painter.Node.IsActive)
        {
            SpongeStop();
            return;
        }

        MoveFoamToFinger();
        // The volume grows with rubbing time, from silence by 0.5 after half a second.
        _source.Volume += Clock.Delta;
        rubElapsed += Clock.Delta;
        // With a duration of 2, rubbing 1.5 seconds, letting go and rubbing 1 second more does not
        // finish, because each press starts again from 0.
        if (rubElapsed >= rubDuration)
            FinishWash();
    }

    public void SpongeStop()
    {
        _source.FadeTo(0, clearDelay);
        canRub = false;
        foamSponge.Stop();
    }

    public void Clear()
    {
        if (!resetTexture)
        {
            Painter.Clear();
            return;
        }

        // The first loaded pixels are copied into the car's existing texture, so whatever already
        // shows that texture turns clean too, and the painter then starts from it.
        var body = CarView.mainTexture!;
        CarView.firstLoadTexture!.Pixels.CopyTo(body.Pixels, 0);
        body.Apply();
        Painter.SetPaintTexture(body);
    }

    protected override void WhenWoken()
    {
        instance = this;
        _source = Node.Add(new Speaker { Clip = audioClip, Volume = 0, Loops = true });
        _source.Play();
    }

    protected override void WhenStarted()
    {
        if (!CarView.instance.IsAlive())
            return;

        var car = CarView.instance.Node;
        _spongeTrigger = car.Add(new SpongeTrigger { OnSpongeStart = SpongeStart, OnSpongeRub = SpongeRub, OnSpongeStop = SpongeStop });
        foamOne.AreaOf = foamTwo.AreaOf = car.Require<SpriteView>();
    }

    void MoveFoamToFinger() => foamSponge.Node.Position = Camera.Main!.ToWorld(Finger.Position, foamSponge.Node.Position.Z);

    void FinishWash()
    {
        // Stops further rubs in this press from finishing the wash again; a new press is needed.
        canRub = false;
        foamOne.Play();
        foamTwo.Play();
        Get<Sound>()?.PlaySound();
        // The delay lets the foam bursts start before the paint vanishes. With the default values
        // the paint goes after 0.5 seconds and the callback below runs after 1.
        After(clearDelay, Clear);
        After(clearDelay + BrushBackSeconds, static () =>
        {
            if (DepartmentsController.IsPainting)
                Department.lastBrush?.UseBrush();
        });
    }
}
