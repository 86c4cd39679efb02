namespace Vroomery.Engine;

/// <summary>A visual in its place in a picture, with what the masks and faders above it leave of it.</summary>
readonly record struct Placed(Visual Visual, Box? Clip, float Opacity);

/// <summary>Puts visuals in drawing order: by layer, then order, then far before near, then tree order. A group sorts as one.</summary>
sealed class Sorter
{
    readonly List<Placed> _sorted = [];
    readonly Stack<List<Entry>> _spareLists = [];
    Camera? _camera;
    View _view;
    bool _catchersOnly;

    /// <summary>What a camera shows, or the overlays when there is none. The list is valid until the next call.</summary>
    public List<Placed> Sort(Camera? camera, View view, bool catchersOnly = false)
    {
        (_camera, _view, _catchersOnly) = (camera, view, catchersOnly);
        var top = NewList();
        if (camera is null || catchersOnly)
        {
            foreach (var group in SortGroup.Surfaces)
                if (group.IsOverlay == camera is null)
                    Collect(group.Node, new(top, null, 1, IsFlat: true));
        }
        else
        {
            for (var i = 0; i < Scenes.Open.Count; i++)
                foreach (var root in Scenes.Open[i].RootList)
                    Collect(root, new(top, null, 1, IsFlat: false));
        }

        _sorted.Clear();
        Flatten(top);
        return _sorted;
    }

    void Collect(Node node, Setting setting)
    {
        if (!node.IsActive || (_camera is not null && Array.IndexOf(_camera.HiddenLayers, node.Layer) >= 0))
            return;

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (!Admit(components[i], ref setting))
                return;

        for (var i = 0; i < components.Count; i++)
            if (components[i] is Visual { IsRunning: true } visual && (!_catchersOnly || visual is Picture { CatchesPointer: true }))
                setting.Add(visual, new(visual, visual.IgnoresMasks ? null : setting.Clip, setting.Opacity), null);

        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], setting);
    }

    /// <summary>Applies what a component means for everything under it; false when it hides all that.</summary>
    bool Admit(Component component, ref Setting setting)
    {
        switch (component)
        {
            case SortGroup { IsSurface: true } surface when !surface.IsRunning || (surface.IsOverlay && _camera is not null):
            case Fader { BlocksPointer: false } when _catchersOnly:
                return false;
            case SortGroup { IsRunning: true } group:
                var members = NewList();
                setting.Add(group, default, members);
                setting = setting with { Entries = members, IsFlat = setting.IsFlat || group.IsSurface };
                break;
            case Mask { IsRunning: true } mask:
                var box = _view.ToScreen(mask.Node.ToWorld, mask.Bounds);
                setting = setting with { Clip = setting.Clip?.Intersect(box) ?? box };
                break;
            case Fader { IsRunning: true } fader:
                setting = setting with { Opacity = setting.Opacity * fader.Alpha };
                break;
        }
        return true;
    }

    void Flatten(List<Entry> entries)
    {
        entries.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        foreach (var entry in entries)
        {
            if (entry.Members is null)
                _sorted.Add(entry.Placed);
            else
                Flatten(entry.Members);
        }
        entries.Clear();
        _spareLists.Push(entries);
    }

    List<Entry> NewList() => _spareLists.TryPop(out var list) ? list : [];

    readonly record struct Entry((int Layer, int Order, int Nearness, int Index) Key, Placed Placed, List<Entry>? Members);

    readonly record struct Setting(List<Entry> Entries, Box? Clip, float Opacity, bool IsFlat)
    {
        // Depth is compared in steps, so that rounding never makes things at one depth change places.
        const float StepsPerUnit = 100;

        public void Add(Sortable item, Placed placed, List<Entry>? members)
        {
            var nearness = IsFlat ? 0 : (int)MathF.Round(-item.Node.Position.Z * StepsPerUnit);
            Entries.Add(new((item.SortLayer, item.Order, nearness, Entries.Count), placed, members));
        }
    }
}
