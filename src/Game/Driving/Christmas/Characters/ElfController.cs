namespace Vroomery.Game;

/// <summary>An elf who sets off along the road when told to, and cheers as the car brushes past.</summary>
public sealed class ElfController : Component
{
    public const string Happy = "Happy";

    public float speed;

    bool _isWalking;

    public void Enable()
    {
        Node.SetParent(null);
        Require<Animator>().Enabled = _isWalking = true;
    }

    protected override void EachStep()
    {
        if (_isWalking)
            Node.Position += new Vector3(speed * Clock.Step, 0, 0);
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.IsCar())
            Require<Animator>().Fire(Happy);
    }
}
