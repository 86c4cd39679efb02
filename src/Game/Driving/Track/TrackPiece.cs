namespace Vroomery.Game;

/// <summary>A stretch of road. Each ride keeps one of its sceneries and one of its attractions.</summary>
public sealed class TrackPiece : Component
{
    public Node?[] environmentObjects = [];
    public Node?[] entertainmentObjects = [];

    /// <summary>Raised just before the piece is switched off.</summary>
    public Action? onDisabledScene;

    public void Initialize(Action? onComplete) => Run(ChooseVariants(onComplete));

    IEnumerable<Wait> ChooseVariants(Action? onComplete)
    {
        foreach (var variants in new[] { environmentObjects, entertainmentObjects })
        {
            var chosen = Dice.Between(0, variants.Length);
            for (var i = 0; i < variants.Length; i++)
            {
                if (i == chosen)
                    variants[i]?.Active = true;
                else
                {
                    variants[i]?.Destroy();
                    variants[i] = null;
                }
                yield return Wait.Frame;
            }
        }
        onComplete?.Invoke();
    }
}
