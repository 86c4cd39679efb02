namespace Vroomery.Content;

/// <summary>What shows between two scenes: a wheel that bounces along under a rainbow.</summary>
public static class Cover
{
    const int AboveEverything = 1000;

    static readonly Clip Rolling = new Clip(0.9f).Looped()
        .Spin("wheel", -1)
        .MoveY("hop", new Curve(new(0, 0, 0, 3.2f), new(0.5f, 0.8f), new(1, 0, -3.2f)))
        .ScaleX("shadow", 1, 0.7f, 1)
        .MoveY("dot1", 0, 0.25f, 0, 0, 0, 0).MoveY("dot2", 0, 0, 0.25f, 0, 0, 0).MoveY("dot3", 0, 0, 0, 0.25f, 0, 0);

    /// <summary>The cover that locks input until it is hidden or its scene is replaced.</summary>
    public static LoadingScreen LoadingCover(this Node stage)
    {
        var root = stage.AddChild("LoadingScreen");
        return root.Add(new LoadingScreen { content = root.CoverPicture() });
    }

    /// <summary>The picture alone. It needs neither canvas nor camera.</summary>
    public static Node CoverPicture(this Node parent)
    {
        var content = parent.AddChild("Cover").With(new Overlay { Order = AboveEverything, HidesTheWorld = true });
        content.Sky(Colour.Hex("#CDEEFF"), Palette.Sky);
        content.Puppet(Art.Of("ui/cover")).Animated(Rolling);
        return content;
    }
}
