namespace Varkhollow.Game;

/// <summary>Makes a face blink with the morph targets of its model.</summary>
public sealed class FaceMotion : Component
{
    const float Shut = 100;

    public required ModelRenderer skinnedMeshRenderer;
    public List<Item> blendShapes = [];

    protected override void OnUpdate()
    {
        foreach (Item item in blendShapes) skinnedMeshRenderer.MorphWeights[item.blendShaip.index] = item.Advance(Clock.Delta);
    }

    /// <summary>A morph target and its resting weight.</summary>
    public struct blendShaipInfo
    {
        public int index;
        public float orjinalValue, maxValue;
    }

    /// <summary>One morph target that rests for a while, then runs up to full weight and back.</summary>
    public sealed class Item
    {
        public string name = "";
        public blendShaipInfo blendShaip;
        public float motionSpeed = 15, timeBetweenMotion = 3;

        float blinkTimer, blendValue;
        bool isBlinking;

        /// <summary>The weight after so many more seconds.</summary>
        public float Advance(float seconds) => isBlinking ? Blink(seconds) : Rest(seconds);

        float Rest(float seconds)
        {
            blinkTimer += seconds;
            if (blinkTimer >= timeBetweenMotion) (isBlinking, blinkTimer) = (true, 0);
            return blendShaip.orjinalValue;
        }

        float Blink(float seconds)
        {
            blendValue += motionSpeed * seconds * Shut;
            float weight = Maths.Triangle(blendValue, Shut);
            if (blendValue >= 2 * Shut) (isBlinking, blendValue) = (false, 0);
            return weight;
        }
    }
}
