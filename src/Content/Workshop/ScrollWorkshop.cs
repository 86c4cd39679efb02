/*
 * Build lays out three bands from top to bottom: the loose stickers, the row and the fan. Row and
 * Fan work alike, as each fills a root node with pictures, makes an invisible handle for the
 * dragging, and gives both to a scroll component with its settings. The pictures are all created
 * in one spot, and spreading them out is left to the scroll.
 */
namespace Vroomery.Content;

/// <summary>Things in the world to drag: three loose stickers, an endless row of wheels, and a fan of treats.</summary>
static class ScrollWorkshop
{
    /// <summary>
    /// This is the distance from the hub to each treat. It also sets how far a drag turns the fan.
    /// </summary>
    const float FanRadius = 14;

    public static void Build(Node stage)
    {
        stage.Basics();
        stage.FlatCamera();
        stage.Sky(Palette.Cream, Palette.Sky);
        stage.Sheet("Buttons").OnwardButton(nameof(ListWorkshop));

        var animals = Art.Of("stickers/Animals");
        Loose(stage, animals["Fish"], DragType.HorizontalDrag).At(-4, 3.6f);
        Loose(stage, animals["Butterfly"], DragType.ComprehensiveDrag).At(0, 3.6f);
        Loose(stage, animals["Frog"], DragType.VerticalDrag).At(4, 3.6f);
        stage.AddChild("Transitions").With(new SceneTransition());
        Row(stage);
        Fan(stage);
    }

    /// <summary>
    /// A radius of 1 at height 3.6 reaches down to 2.6, clear of the row's handle, which ends at
    /// 1.75.
    /// </summary>
    static Node Loose(Node stage, Sprite sprite, DragType type) =>
        stage.Show(sprite, order: 1).With(new CircleCollider { Radius = 1, IsTrigger = true }, new DragAndDrop { _typeOfDrag = type });

    static void Row(Node stage)
    {
        var root = stage.AddChild("Wheels");
        // Both sets of wheels go under one root and so form a single row, the Standart ones first.
        foreach (var wheel in Art.Of("wheels/Standart").Parts.Concat(Art.Of("wheels/Crazy").Parts))
            root.Show(wheel.Sprite).With(new ContentView());
        stage.AddChild("Row").With(new Scroll
        {
            rootTransform = root,
            scrollInput = Handle(stage, "RowHandle", y: 0),
            scrollConfiguration = new()
            {
                ClampDragValue = 1, ClampSpeedValue = 1, ClampInertiaDelayValue = 2, DistanceBetweenObjects = 3,
                IsScrollInfinite = true, IsScrollSnapping = true, CountObjectsCreatedBeforeCurrent = 5, HideObjectBorderPosition = 14,
                IsScrollShouldResizing = true, ObjectMaxSizeValue = 1.2f, ObjectMinSizeValue = 0.6f,
            },
        });
    }

    static void Fan(Node stage)
    {
        // The hub lies at -3.2 - 14 = -17.2, far below the picture, so a treat 14 above it stands
        // at -3.2.
        var hub = stage.AddChild("Treats").At(0, -3.2f - FanRadius);
        // Each treat hangs on a spoke that starts at the hub. Turning the spoke carries the treat
        // along the circle.
        foreach (var treat in Art.Of("stickers/Treats").Parts)
            hub.AddChild("Spoke").Show(treat.Sprite).At(0, FanRadius);
        // Dragging by one unit should move a treat by one unit of arc, which is 57.3 / 14, or
        // about 4.1 degrees. Change the radius and this follows.
        stage.AddChild("Fan").With(new RoundScroll
        {
            rootTransform = hub,
            scrollInput = Handle(stage, "FanHandle", y: -3.6f),
            roundScrollConfiguration = new()
            {
                ClampDragValue = Maths.ToDegrees / FanRadius, ClampSpeedValue = 4, ClampInertiaDelayValue = 2, RotateObjectOffset = 13,
                IsScrollInfinite = true, IsScrollSnapping = true, HideObjectBorderPosition = 45,
            },
        });
    }

    /// <summary>
    /// The handles must not overlap, or one drag could reach both. At 3.5 high, the row's covers
    /// -1.75 to 1.75 and the fan's -5.35 to -1.85.
    /// </summary>
    static ScrollInput Handle(Node stage, string name, float y) =>
        stage.AddChild(name).At(0, y).With(new BoxCollider { Size = new(26, 3.5f), IsTrigger = true }).Add<ScrollInput>();
}
