namespace Vroomery.Engine;

/// <summary>The running components that want one callback of the main loop, in the order in which they were enabled.</summary>
sealed class Roster(Callback kind, Action<Component> call)
{
    readonly List<Component> _members = [];

    public void Offer(Component component)
    {
        if ((component.Callbacks & kind) == 0 || (component.Listed & kind) != 0)
            return;

        component.Listed |= kind;
        _members.Add(component);
    }

    public void CallAll()
    {
        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            var member = _members[i];
            if (!member.IsRunning)
            {
                member.Listed &= ~kind;
                continue;
            }

            _members[kept++] = member;
            if (member.HasStarted)
                member.Call(call);
        }
        _members.RemoveRange(kept, _members.Count - kept);
    }
}
