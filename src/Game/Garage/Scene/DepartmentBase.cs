namespace Vroomery.Game;

/// <summary>One of the four stops in the garage.</summary>
public class DepartmentBase : Component
{
    /// <summary>Its tools, platforms and decorations: shown only while it is on screen.</summary>
    public Node[] departMentObjects = [];

    public virtual void ActivateObjects() => Show(true);

    public virtual void DeactivateObjects() => Show(false);

    /// <summary>The car has begun to roll in.</summary>
    public virtual void PrepareCar() { }

    public virtual void PopUp() { }

    public virtual void PopIn() { }

    public Node? GetObjectFromPool(string objectName)
    {
        if (departMentObjects.Length == 0)
            Log.Info("There are no game objects in departmentObjects!");
        return Array.Find(departMentObjects, node => node.Name == objectName);
    }

    protected static TintDab Painter => PaintDepartment.instance!.tintDab;

    void Show(bool isShown)
    {
        foreach (var node in departMentObjects)
            node.Active = isShown;
    }
}
