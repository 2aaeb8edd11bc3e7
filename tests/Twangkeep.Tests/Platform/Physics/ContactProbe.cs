/*
 * Records the first point of each new contact and each new overlap in the order reported.
 */
using Twangkeep.Platform.Physics;

namespace Twangkeep.Tests.Platform.Physics;

/// <summary>Writes down what its object meets.</summary>
internal sealed class ContactProbe : Component, IContactHandler, IOverlapHandler
{
    /// <summary>
    /// Room is reserved so that recording doesn't allocate during a measurement.
    /// </summary>
    public List<(Collider Other, ContactPoint Point)> Contacts { get; } = new(capacity: 1000);

    public List<Collider> Overlaps { get; } = new(capacity: 1000);

    public void OnContactBegan(Collision2D collision) => Contacts.Add((collision.Other, collision.Points[0]));

    public void OnOverlapBegan(Collider other) => Overlaps.Add(other);
}
