/*
 * Carries a vector through JSON as x, y and z; the attribute picks the primary constructor, since
 * there is a second one taking a Vector3.
 */
using System.Text.Json.Serialization;

namespace Game.Foundation.Saving;

/// <summary>A vector as the save file holds it.</summary>
[method: JsonConstructor]
public readonly record struct SerializableVector3(
    [property: JsonPropertyName("x")] float X,
    [property: JsonPropertyName("y")] float Y,
    [property: JsonPropertyName("z")] float Z
)
{
    public SerializableVector3(Vector3 vector)
        : this(vector.X, vector.Y, vector.Z) { }

    public Vector3 ToVector3() => new(X, Y, Z);
}
