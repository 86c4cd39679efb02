namespace Vroomery.Game;

public sealed record SoundData(params SoundClip[] Clips);

/// <summary>Rows of clips that several objects can share.</summary>
public sealed class SoundSO : IShared
{
    public SoundData[] soundData = [];
}

public sealed class SoundRandom : Component
{
    /// <summary>The rows before this one always play their first clip.</summary>
    const int FirstRandomRow = 2;

    public required SoundSO _soundSO;

    public void PlayRandomClip(int row)
    {
        var clips = _soundSO.soundData.ElementAtOrDefault(row)?.Clips ?? [];
        Sound.PlayAt(clips, row < FirstRandomRow ? 0 : Dice.Between(0, clips.Length), 1);
    }
}
