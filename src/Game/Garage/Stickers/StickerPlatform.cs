/*
 * Keeps a sticker of its type on offer: WhenStarted shuffles the keys and brings up the first, and
 * DragableSticker calls CreateNextSticker when one is taken. The pin plays along with PopIn and
 * PopUp.
 */
namespace Vroomery.Game;

/// <summary>Offers the stickers of one type, in a shuffled order that repeats.</summary>
public sealed class StickerPlatform : PartPlatform
{
    public const int PinFalls = 4;

    public string stickerType = "";
    public string[] stickersKeys = [];
    public Animator pin = null!;

    Queue<string> _stickersKeysQueue = [];

    protected override float TravelSeconds => 0.3f;

    public void CreateNextSticker()
    {
        if (!_stickersKeysQueue.TryDequeue(out var key))
            return;

        // Goes to the back before the template is looked up, so a key without one still keeps its
        // turn: A, B, C becomes B, C, A.
        _stickersKeysQueue.Enqueue(key);
        if (InstantiateNewUpgrade(key) is { } sticker)
            BringUp(sticker);
    }

    public override void PopIn(Action onComplete)
    {
        pin.Play($"pinFall{Dice.Between(1, PinFalls + 1)}");
        base.PopIn(onComplete);
    }

    public override void PopUp(Action onComplete)
    {
        pin.Play("pinAppear");
        base.PopUp(onComplete);
    }

    protected override void WhenStarted()
    {
        // Must come first, as CreateNextSticker does nothing with an empty queue.
        AddStickersToQueue();
        CreateNextSticker();
    }

    void AddStickersToQueue() => _stickersKeysQueue = new(stickersKeys.Shuffle());

    Node? InstantiateNewUpgrade(string key) =>
        ResourcesManager.GetStickerPrefab(stickerType, key) is { } template ? CopyHidden(template, Node) : null;
}
