using System.Collections;

namespace Vroomery.Engine;

/// <summary>
/// What a button, a relay or the like calls. A binding is a target and a static lambda, so that a copy can point it at its own target:
/// <c>Clicked = { { loader, l => l.LoadScene("Map") } }</c>.
/// </summary>
public sealed class Hook : IEnumerable
{
    readonly List<Binding> _bindings = [];

    /// <summary>Listeners added while the game runs. A copy does not take them.</summary>
    public event Action? Raised;

    public void Add<T>(T target, Action<T> call) where T : Entity => _bindings.Add(new Binding<T>(target, call));

    public void Raise()
    {
        for (var i = 0; i < _bindings.Count; i++)
            _bindings[i].Call();
        Raised?.Invoke();
    }

    IEnumerator IEnumerable.GetEnumerator() => _bindings.GetEnumerator();

    abstract class Binding
    {
        public abstract void Call();
    }

    sealed class Binding<T>(T target, Action<T> call) : Binding where T : Entity
    {
        public override void Call()
        {
            if (target.IsAlive())
                call(target);
        }
    }
}
