using System.Diagnostics.CodeAnalysis;

namespace Vroomery.Game;

/// <summary>A sticker on its way from a platform to the car, where it becomes part of the paint.</summary>
public sealed class DragableSticker : DragablePart
{
    /// <summary>In a key, it marks a large sticker, which may be let go a little beside the body.</summary>
    public const string LargeMark = "Lage";

    const int PickUpClip = 0, StampClip = 1;
    const float GrowSeconds = 0.5f, BounceScale = 1.1f, BounceSeconds = 0.2f, LingerSeconds = 0.05f, FallY = -11;

    /// <summary>How many stickers are on the car and still bouncing.</summary>
    public static int stickersStack;

    public Texture stickerTexture = null!;
    public string key = "", type = "";

    bool _isBouncing;

    protected override void Take()
    {
        FindStickerPlatform()?.CreateNextSticker();
        var picture = Require<SpriteView>();
        (picture.Order, picture.IgnoresMasks) = (AboveSceneOrder, true);
        Node.ScaleTo(1, GrowSeconds);
        Require<Sound>().PlaySoundClip(PickUpClip);
    }

    protected override bool TryPutOnCar()
    {
        Node.KillTweens();
        if (!Raycast(out var painter))
            return false;

        // After a fling the sticker may still be short of the car that the finger has reached.
        painter.UsePaster(stickerTexture, autoPaster: false);
        if (!painter.Paster(Node.Position.WithZ(0)))
            return false;

        Require<Collider>().Enabled = false;
        _isBouncing = true;
        stickersStack++;
        Node.ScaleTo(BounceScale, BounceSeconds).Then(() => Node.ScaleTo(1, BounceSeconds).Then(Celebrate));
        return true;
    }

    protected override void ReportMiss() => Report(ConstantsCars.garage_sticker_dropped);

    protected override void DropDown()
    {
        Node.KillTweens();
        FallAndVanish(FallY);
    }

    protected override void WhenDestroyed() => EndBounce();

    StickerPlatform? FindStickerPlatform() => StickerDepartment.instance!.GetStickerPlatform(type);

    bool Raycast([NotNullWhen(true)] out TintDab? tintDab)
    {
        tintDab = key.Contains(LargeMark, StringComparison.Ordinal)
            ? Scenes.FindAll<TintDab>().Find(painter => painter.IsUnder(AboveFinger))
            : Physics.AtPoint(AboveFinger.XY()).Where(hit => hit.IsCar())
                .Select(hit => hit.Node.GetBelow<TintDab>()).FirstOrDefault(painter => painter is not null);
        return tintDab is not null;
    }

    void Celebrate()
    {
        Require<Sound>().PlaySoundClip(StampClip);
        EndBounce();
        Report(ConstantsCars.garage_sticker_pasted);
        UserPreferences.Instance.PassTutorial(ConstantsCars.tut_Garage_sticker_pasted);
        Node.Destroy(LingerSeconds);
        CheerHero();
    }

    void EndBounce()
    {
        if (_isBouncing)
            stickersStack--;
        _isBouncing = false;
    }

    void Report(string eventName) => GarageEvents.Send(eventName, ("type", type), ("name", key));
}
