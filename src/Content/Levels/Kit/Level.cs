namespace Vroomery.Content;

/// <summary>All that makes one level differ from the others. See docs/levels.md.</summary>
public sealed record Level
{
    public required SoundClip Tune { get; init; }
    public required Colour SkyTop { get; init; }
    public required Colour SkyBottom { get; init; }

    /// <summary>One tile of road, verge and soil. The wheels roll at the height of its pivot.</summary>
    public required Sprite Ground { get; init; }

    /// <summary>The colour of the ground tile's lower edge, which goes on downwards.</summary>
    public required Colour Subsoil { get; init; }

    public required BackdropLayer[] Backdrop { get; init; }

    /// <summary>Each is named after its method.</summary>
    public required Action<TrackPieceBuilder>[] Pieces { get; init; }

    public int PiecesPerRide { get; init; } = 8;

    /// <summary>Scenery about the car's starting place, from 70 behind it to 60 ahead. The garland's poles stand at -12 and 8.</summary>
    public required Prop AtStart { get; init; }

    /// <summary>Scenery about the photo's middle, from 120 behind it to 80 ahead. The photo shows 10 to either side.</summary>
    public required Prop AtFinish { get; init; }

    public required Festivities Festivities { get; init; }

    /// <summary>Three who cheer at the finish. Each is drawn under a node, about 4 wide and 6 high with its foot on the node.</summary>
    public Action<Node>[] Fans { get; init; } =
        [fan => fan.Show(Props.Common["rabbit"]), fan => fan.Show(Props.Common["bear"]), fan => fan.Show(Props.Common["fox"])];

    /// <summary>Or the moon.</summary>
    public Sprite? Sun { get; init; } = Props.Common["sun"];

    public Sprite? Cloud { get; init; } = Props.Common["cloud"];
    public Colour CloudTint { get; init; } = Colour.White;

    /// <summary>Adds what belongs to no piece, such as weather, given the stage and its camera.</summary>
    public Action<Node, Camera>? Extras { get; init; }
}

/// <summary>The drawing order of a level. The car and what it carries lie between <see cref="Things"/> and <see cref="Front"/>.</summary>
public static class LevelOrder
{
    /// <summary>Sun, clouds and backdrop layers, which sort among themselves by depth.</summary>
    public const int Backdrop = -900;

    public const int Scenery = -400;
    public const int Landmarks = -300;
    public const int Ground = -200;

    /// <summary>On the road, behind the car.</summary>
    public const int Things = -100;

    public const int Front = 60;
}
