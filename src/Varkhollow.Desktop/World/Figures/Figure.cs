namespace Varkhollow.Desktop;

/// <summary>One drawn copy of a model, as the figure shader reads it.</summary>
/// <param name="Light">The lamplight on it, and how much of the sun reaches it.</param>
/// <param name="Look">Frost, flash and burn from 0 to 1, and the row of its pose in a crowd's frames.</param>
/// <param name="Glow">What its glowing faces are multiplied by, and as W what the others are.</param>
readonly record struct Figure(Vector4 RowX, Vector4 RowY, Vector4 RowZ, Vector4 Light, Vector4 Look, Vector4 Glow)
{
    public static Figure At(in Matrix4x4 place, Vector4 light, Vector4 look, Vector4 glow)
    {
        Matrix4x4 rows = Matrix4x4.Transpose(place);
        return new Figure(rows.X, rows.Y, rows.Z, light, look, glow);
    }
}
