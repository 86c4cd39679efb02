namespace Vroomery.Game;

[Flags]
public enum AlternativeIconsNames { alter1 = 1, alter2 = 2, alter3 = 4, original = 8 }

/// <summary>Names the app's other icons. This platform cannot change its icon.</summary>
public sealed class AlternativeIcons : IShared
{
    public AlternativeIconsNames icons;

    public static AlternativeIcons? Instance() => Assets.Load<AlternativeIcons>(nameof(AlternativeIcons));

    public void ChangeIcon(AlternativeIconsNames iconName) { }
}

/// <summary>Marks a button that some platforms must not show. On this one it stays.</summary>
public sealed class HideAtiOS : Component;
