namespace Vroomery.Game;

/// <summary>A sample record with one field of each common kind, for trying an encoding by hand.</summary>
public sealed class TestClass
{
    public string myString = "";
    public Node? go;
    public string go_id = "";
    public Vector3 somePosition;
    public Colour color;
    public int[] myArray = [1, 2, 3];
}

/// <summary>Marks the place in the workshop for such trials. It does nothing by itself.</summary>
public sealed class TestCompression : Component;
