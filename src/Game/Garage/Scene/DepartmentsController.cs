namespace Vroomery.Game;

/// <summary>Holds the departments in their order, paint, stickers, wheels and upgrades, and knows which is on screen.</summary>
public sealed class DepartmentsController : Component
{
    public const int PaintIndex = 0;

    static readonly string[] AnalyticsScenes = ["Garage_painting", "Garage_sticker", "Garage_wheel", "Garage_upgrade"];

    public static DepartmentsController? instance;

    public DepartmentBase[] departments = [];

    public int currentDepartmentIndex { get; private set; }

    public static bool IsPainting => instance.IfAlive()?.currentDepartmentIndex == PaintIndex;

    /// <summary>What events call the department on screen.</summary>
    public string AnalyticsScene => AnalyticsScenes.ElementAtOrDefault(currentDepartmentIndex) ?? "";

    public void GoToDepartment(int index)
    {
        departments[currentDepartmentIndex].PopIn();
        departments[index].PopUp();
        departments[index].PrepareCar();
        currentDepartmentIndex = index;
    }

    public int GetDepartmentsCount() => departments.Length;

    protected override void WhenWoken() => instance = this;
}
