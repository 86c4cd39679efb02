namespace Vroomery.Game;

/// <summary>Fills the garage's wheel displays with wheels, or with skis when that is what the car runs on.</summary>
public sealed class SkiingOrWheelLoader : Component
{
    // A ski is too long to lie flat on a display.
    const float SkiAngle = 30;
    const float SkiScale = 60;
    static readonly Vector3 SkiPlace = new(0, 11, 0);

    public Loader[] loadObjects = [];

    public static void InstantiateCurrentObject(Node conteiner, Node currentObj, Node currentTransform, bool isSki)
    {
        var copy = currentObj.Copy(conteiner);
        if (isSki)
            (copy.LocalPosition, copy.Angle, copy.LocalScale) = (SkiPlace, SkiAngle, new(SkiScale));
        else
            (copy.LocalPosition, copy.Rotation) = (currentTransform.Position, currentTransform.Rotation);
    }

    protected override void WhenStarted()
    {
        var isSki = CarView.instance.IsAlive() && CarView.instance.isSkiingCar;
        foreach (var (container, wheel, ski) in loadObjects)
        {
            var shown = isSki ? ski : wheel;
            InstantiateCurrentObject(container, shown, shown, isSki);
        }
    }

    public readonly record struct Loader(Node pullingContainer, Node wheel, Node skiing);
}
