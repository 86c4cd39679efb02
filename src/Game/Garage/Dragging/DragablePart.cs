namespace Vroomery.Game;

/// <summary>What wheels, stickers and upgrades share: they follow the finger off a platform, and fall if they miss the car.</summary>
public abstract class DragablePart : Component
{
    /// <summary>The place in the drawing order at which a part is above the car and the platforms.</summary>
    public const int AboveSceneOrder = 10;

    protected const float FollowSeconds = 0.3f;

    const float ExitSeconds = 1.3f, DebrisSeconds = 2;

    /// <summary>How far above the finger it rides, so that the hand does not hide it.</summary>
    public float yOffset = 1;

    public SoundClip? pickUpSound, missSound;

    bool _canDrag;

    /// <summary>Where it is headed while it is dragged.</summary>
    protected Vector3 AboveFinger => GetTouchPosition() + new Vector3(0, yOffset, 0);

    protected virtual bool CanBeTaken => true;

    protected static Vector3 GetTouchPosition() => Camera.Main!.ToWorld(Finger.Position);

    /// <summary>The drag begins; the part is still under its parent.</summary>
    protected abstract void Take();

    protected virtual void Hover() { }

    /// <summary>The finger lets go. False when it missed the car.</summary>
    protected abstract bool TryPutOnCar();

    protected abstract void ReportMiss();

    protected abstract void DropDown();

    protected static void CheerHero() => HeroAnimation.instance.IfAlive()?.PlayAnimOnPaste();

    /// <summary>Speeds up and out of the picture.</summary>
    protected Tween LeaveTo(float y) => Node.MoveYTo(y, ExitSeconds).Eased(Ease.InCubic);

    protected void FallAndVanish(float y)
    {
        LeaveTo(y);
        Node.Destroy(DebrisSeconds);
        Destroy();
    }

    protected sealed override void WhenDragBegan()
    {
        if (Finger.Count != 1 || !CanBeTaken)
            return;

        Take();

        // Under the garage and not at the top of its scene: a part taken off the kept car must not outlive the visit.
        Node.SetParent(GarageController.instance!.Node);
        _canDrag = true;
        Play(pickUpSound);
    }

    protected sealed override void WhileDragged()
    {
        if (!_canDrag)
            return;

        FollowTouch();
        Hover();
    }

    protected sealed override void WhenDragEnded()
    {
        if (!EndDrag() || TryPutOnCar())
            return;

        ReportMiss();
        Play(missSound);
        DropDown();
    }

    protected override void WhenFocusChanged(bool hasFocus)
    {
        if (!hasFocus && EndDrag())
            DropDown();
    }

    static void Play(SoundClip? clip) => SoundsPlayer.instance?.PlaySoundOneShot(clip);

    void FollowTouch() => Node.MoveTo(AboveFinger, FollowSeconds);

    /// <summary>False when no drag was running.</summary>
    bool EndDrag()
    {
        var wasDragged = _canDrag;
        _canDrag = false;
        return wasDragged;
    }
}
