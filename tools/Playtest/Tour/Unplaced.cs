namespace Vroomery.Playtest;

static class Unplaced
{
    /// <summary>The game's components that no scene or template holds, neither themselves nor as the base of another.</summary>
    public static IEnumerable<string> Components()
    {
        var trees = Scenes.Names.Select(Scenes.Draft).Concat(Assets.Paths.Select(Assets.Load<Node>).OfType<Node>());
        var held = trees.SelectMany(tree => tree.GetAllBelow<Component>(inactiveToo: true)).Select(component => component.GetType())
            .ToHashSet();
        return typeof(CarWheel).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && type is { IsAbstract: false, IsGenericType: false }
                && !held.Any(type.IsAssignableFrom))
            .Select(type => type.Name).Order();
    }
}
