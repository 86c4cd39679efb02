/*
 * Works out by reflection which of the listed callbacks a component class or its bases override,
 * and keeps the answer per type. A method counts when its name equals a flag's, so the two must be
 * renamed together.
 */
using System.Reflection;

namespace Vroomery.Engine;

/// <summary>The callbacks for which it matters whether a class overrides them. Each is named after its method.</summary>
[Flags]
enum Callback
{
    None = 0,
    EachStep = 1 << 0,
    EachFrame = 1 << 1,
    Animate = 1 << 2,
    AfterFrame = 1 << 3,
    WhenPressed = 1 << 4,
    WhenReleased = 1 << 5,
    WhenClicked = 1 << 6,
    WhenDragBegan = 1 << 7,
    WhileDragged = 1 << 8,
    WhenDragEnded = 1 << 9,
}

static class CallbackTable
{
    static readonly Dictionary<Type, Callback> Known = [];

    public static Callback Of(Type type)
    {
        if (Known.TryGetValue(type, out var found))
            return found;

        const BindingFlags Own = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (type != typeof(Component))
        {
            // The recursion ends at Component, whose own empty virtuals must not count as
            // overrides.
            found = Of(type.BaseType!);
            foreach (var method in type.GetMethods(Own))
                if (method.IsVirtual && Enum.TryParse<Callback>(method.Name, out var callback))
                    found |= callback;
        }
        return Known[type] = found;
    }
}
