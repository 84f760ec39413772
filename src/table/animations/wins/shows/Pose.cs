namespace Solitaire.CardTable;

/// <summary>
/// Where a card is in a show, in table units from the middle, with Z away from the player. Each step moves or turns all that has been
/// built so far, so a chain reads from the card outwards: its place in a wing, the wing's beat, the butterfly's flight.
/// </summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation, float Scale)
{
    public bool ShowsFace => Vector3.Transform(Vector3.UnitZ, Rotation).Z >= 0;

    /// <summary>A card that lies upright and face up in the middle.</summary>
    public static Pose Card(float scale = 1) => new(Vector3.Zero, Quaternion.Identity, scale);

    public Pose Move(float x, float y, float z = 0) => this with { Position = Position + new Vector3(x, y, z) };

    public Pose Move(Vector2 by) => Move(by.X, by.Y);

    public Pose Grow(float factor) => new(Position * factor, Rotation, Scale * factor);

    /// <summary>Tips the top away from the player.</summary>
    public Pose Pitch(float degrees) => Turn(Vector3.UnitX, degrees);

    /// <summary>Swings the right side towards the player.</summary>
    public Pose Yaw(float degrees) => Turn(Vector3.UnitY, degrees);

    /// <summary>Turns anticlockwise.</summary>
    public Pose Roll(float degrees) => Turn(Vector3.UnitZ, degrees);

    /// <summary>Stands on a spoke of a wheel, head outwards, some degrees anticlockwise from straight up.</summary>
    public Pose Spoke(float reach, float degrees) => Move(0, reach).Roll(degrees);

    private Pose Turn(Vector3 axis, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
        return new(Vector3.Transform(Position, turn), turn * Rotation, Scale);
    }
}
