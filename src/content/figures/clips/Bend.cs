namespace Hollowmere.Content;

/// <summary>The degrees by which a joint is turned, in the senses of <see cref="Clip.Turn"/>.</summary>
readonly record struct Bend(float Pitch, float Yaw = 0, float Roll = 0)
{
    public Bend Mirrored => new(Pitch, -Yaw, -Roll);
}
