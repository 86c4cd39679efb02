namespace Vroomery.Playtest;

/// <summary>Finds the game's components that nothing uses, neither themselves nor as the base of another.</summary>
static class Unplaced
{
    /// <summary>Those that no scene or template holds.</summary>
    public static IEnumerable<string> Components()
    {
        var held = KindsIn(Scenes.Names.Select(Scenes.Draft).Concat(Assets.Paths.Select(Assets.Load<Node>).OfType<Node>())).ToHashSet();
        return typeof(CarWheel).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && type is { IsAbstract: false, IsGenericType: false }
                && !held.Any(type.IsAssignableFrom))
            .Select(type => type.Name).Order();
    }

    /// <summary>Those in the open scenes right now, among them what the game has added as it runs.</summary>
    public static IEnumerable<string> InPlay() => KindsIn(Scenes.Open.SelectMany(scene => scene.Roots)).Select(type => type.Name);

    static IEnumerable<Type> KindsIn(IEnumerable<Node> trees) =>
        trees.SelectMany(tree => tree.GetAllBelow<Component>(inactiveToo: true)).Select(component => component.GetType());
}
