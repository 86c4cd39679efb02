/*
 * Declares a sealed class with no state or behaviour of its own.
 */
namespace Vroomery.Desktop;

public sealed class Host;
