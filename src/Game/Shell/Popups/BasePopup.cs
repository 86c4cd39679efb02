namespace Vroomery.Game;

/// <summary>A panel that slides up over a dimmed screen, with input off while it moves. It is hidden when its node is inactive.</summary>
public class BasePopup : Component
{
    const float SlideSeconds = 0.3f;
    const float HiddenY = -2048, ShownY = 0;

    public Fader fadeScreen = null!;
    public UiRect content = null!;
    public SoundClip? popupSound;

    /// <summary>The gate for the popup's own buttons that lead out of the game.</summary>
    public ParentalGate parentalGatePopup = null!;

    /// <summary>Shows only after a right answer at the scene's gate.</summary>
    public bool canShowParentalGateBeforeShow;

    /// <summary>Runs once, after the next completed hide.</summary>
    public Action? onClose;

    Tween? _popupFade, _popupMove;
    PointerRouter? _eventSystem;

    public void Show() => Show(null);

    public void Hide() => Hide(null, disableContent: true, delayMove: 0);

    public virtual void Show(Action? onComplete)
    {
        if (canShowParentalGateBeforeShow)
            UIController.instance!.parentGateNumber!.Show(() => SlideIn(onComplete), onFail: onClose);
        else
            SlideIn(onComplete);
    }

    public virtual void Hide(Action? onComplete, bool disableContent, float delayMove)
    {
        if (!Node.Active)
            return;

        UIController.RemovePopup(this);
        Slide(alpha: 0, HiddenY, delayMove, () =>
        {
            Node.Active = !disableContent;
            onComplete?.Invoke();
            RunOnce(ref onClose);
        });
    }

    /// <summary>Forgets a callback before running it, so that it may set its successor.</summary>
    protected static void RunOnce(ref Action? callback)
    {
        (var taken, callback) = (callback, null);
        taken?.Invoke();
    }

    /// <summary>For what waits on a server: by the time that answers, the child may have the game back.</summary>
    protected Action WhileOpen(Action action) => () =>
    {
        if (Node.IsAlive() && Node.IsActive)
            action();
    };

    /// <summary>The action behind the popup's own gate, if that is asked for.</summary>
    protected Action Gated(bool showParentalGate, Action action) =>
        showParentalGate ? () => parentalGatePopup.Show(action, onFail: onClose) : action;

    void SlideIn(Action? onComplete)
    {
        UIController.AddPopup(this);
        if (!Node.Active)
        {
            Node.Active = true;
            (content.Offset, fadeScreen.Alpha) = (new(0, HiddenY), 0);
        }
        Node.SiblingIndex = int.MaxValue;
        Slide(alpha: 1, ShownY, delay: 0, onComplete);
    }

    void DisableEventSystem()
    {
        _eventSystem = ScenesManager.currentEvenetSystem.IfAlive() ?? PointerRouter.Current;
        _eventSystem?.Enabled = false;
    }

    void Slide(float alpha, float y, float delay, Action? onArrival)
    {
        DisableEventSystem();
        SoundsPlayer.instance?.PlaySoundOneShot(popupSound);
        _popupFade?.Kill();
        _popupMove?.Kill();
        _popupFade = fadeScreen.FadeTo(alpha, SlideSeconds);
        _popupMove = content.Node.MoveLocalYTo(y, SlideSeconds).Delayed(delay).Then(() =>
        {
            _eventSystem?.Enabled = true;
            onArrival?.Invoke();
        });
    }
}

/// <summary>The question that the back key brings up on the main menu.</summary>
public sealed class ExitPopup : BasePopup
{
    public void Quit() => World.Quit();
}
