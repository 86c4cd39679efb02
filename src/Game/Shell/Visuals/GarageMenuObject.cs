namespace Vroomery.Game;

/// <summary>One garage building in the street: its gate, its hero and the sky over it.</summary>
public sealed class GarageMenuObject : Component
{
    const float SlideSeconds = 0.5f, OpeningDelay = 0.5f;

    public required Node gate;
    public required Node hero;
    public required SortGroup bg;
    public Colour topColor, bottomColor;

    /// <summary>Its sky is dusky: the moon is out, and the clouds are of <see cref="cloudColor"/>.</summary>
    public bool isDusk;

    public Colour cloudColor = Colour.White;
    public float openedGatePosY = 10;

    /// <summary>The state last asked for; the gate may still be on its way.</summary>
    public bool isOpenGate;

    public void OpenOrCloseGate(bool isOpen, Action? onComplete = null)
    {
        gate.KillTweens();
        isOpenGate = isOpen;
        gate.MoveLocalYTo(isOpen ? openedGatePosY : 0, SlideSeconds).Delayed(isOpen ? OpeningDelay : 0).Then(onComplete);
    }

    public void SetHeroActive(bool state, float time) => After(time, state ? ShowHero : HideHero);

    void ShowHero() => hero.Active = true;

    void HideHero() => hero.Active = false;
}
