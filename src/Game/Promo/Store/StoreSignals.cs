namespace Vroomery.Game;

/// <summary>Asks for an app's store page, behind the parental gate.</summary>
public sealed class OpenAppStore : ASignal<AdContainer>;

/// <summary>The same from a screen that is itself behind the gate.</summary>
public sealed class OpenStoreWithoutParentGate : ASignal<AdContainer>;

/// <summary>The store page of the app with this id is being opened.</summary>
public sealed class OpeningStoreSignal : ASignal<string?>;

/// <summary>The installed flag of this id has been refreshed, to either value.</summary>
public sealed class AppInstalledSignal : ASignal<string>;
