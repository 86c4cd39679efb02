namespace Vroomery.Game;

/// <summary>In the garage, a finger on the hero makes him cough or sneeze.</summary>
public sealed class HeroHeadAnimation : Component
{
    /// <summary>Each paint tool says whether it tickles him.</summary>
    public bool canPlayAnimation = true;

    HeroAnimation? _heroAnimator;

    public void HeroSneezeAnimation()
    {
        if (!canPlayAnimation || !Scenes.Active.Name.StartsWith(ConstantsCars.GarageScene, StringComparison.Ordinal))
            return;

        if (DepartmentsController.IsPainting || UIController.instance.IfAlive() is not { PopupsAtScene: > 0 })
            _heroAnimator.IfAlive()?.PlayOnPaintAnim();
    }

    protected override void WhenStarted()
    {
        if (Scenes.Active.Name.Contains(ConstantsCars.GarageScene))
            _heroAnimator = HeroAnimation.instance;
        else
            Enabled = false;
    }

    protected override void WhenClicked() => HeroSneezeAnimation();

    protected override void WhenPointerEntered() => HeroSneezeAnimation();
}
