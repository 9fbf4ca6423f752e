namespace Varkhollow.Art.Modelling;

/// <summary>A triangle's corner, and how far it moves when the model's morph target is fully on.</summary>
readonly record struct Corner(Vector3 Position, Vector3 Morph);

/// <summary>A flat, one-coloured face that follows one bone. Its corners run clockwise seen from outside.</summary>
readonly record struct Triangle(Corner A, Corner B, Corner C, Colour Colour, Surface Surface, int Bone)
{
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B.Position - A.Position, C.Position - A.Position));
}
