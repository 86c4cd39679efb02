using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Vroomery.Playtest;

/// <summary>
/// A fingerprint of a ride, to the bit: the car's pose in every tick, and at the end where each body lies. Two runs with the same seed,
/// date and touches must give the same one, so it hashes the floats' bits rather than rounded figures that could hide a drift.
/// </summary>
public sealed class RideDigest : IDisposable
{
    readonly IncrementalHash _hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
    readonly Player _player;
    readonly Node _car;

    /// <summary>Notes the car after each of the player's ticks until it is disposed.</summary>
    public RideDigest(Player player, Node car)
    {
        (_player, _car) = (player, car);
        player.Ticked += Note;
    }

    public int Ticks { get; private set; }

    /// <summary>Adds every body in the open scenes, the props' among them, in tree order, and gives the digest in hexadecimal.</summary>
    public string Finish()
    {
        _player.Ticked -= Note;
        foreach (var body in Scenes.FindAll<Body>())
        {
            _hash.AppendData(Encoding.UTF8.GetBytes(body.Node.Name));
            Add(body.Node);
        }
        return Convert.ToHexStringLower(_hash.GetHashAndReset());
    }

    public void Dispose()
    {
        _player.Ticked -= Note;
        _hash.Dispose();
    }

    void Note()
    {
        Add(_car);
        Ticks++;
    }

    void Add(Node node)
    {
        Span<Vector3> position = [node.Position];
        Span<Quaternion> rotation = [node.Rotation];
        _hash.AppendData(MemoryMarshal.AsBytes(position));
        _hash.AppendData(MemoryMarshal.AsBytes(rotation));
    }
}
