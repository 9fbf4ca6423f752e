namespace Varkhollow.Game;

/// <summary>
/// Shows on a crowd zombie what is happening to it: frost while it is frozen, a flash when it is hit, char while it burns.
/// </summary>
static class ZombieLooks
{
    const float FrostSpeed = 10, FlashFade = 9, CharSpeed = 2;

    public static void Show(Table zombies, int start, int end, float deltaTime)
    {
        Span<AIComponent> minds = zombies.Column<AIComponent>();
        Span<AISpecialParametersComponent> kinds = zombies.Column<AISpecialParametersComponent>();
        Span<FreezMaterialComponnet> frosts = zombies.Column<FreezMaterialComponnet>();
        Span<CrowdFigure> figures = zombies.Column<CrowdFigure>();
        for (int i = start; i < end; i++)
        {
            ref CrowdFigure figure = ref figures[i];
            float frost = minds[i].FreezTime > 0 ? frosts[i].TargetValue : 0;
            if (figure.Frost != frost)
                figure.Frost = frosts[i].freezValue = Maths.MoveTowards(figure.Frost, frost, FrostSpeed * deltaTime);
            if (figure.Flash > 0) Fade(ref figure, deltaTime);
            if (kinds[i].Archetype == AI_Archetype.subFire) figure.Burn = MathF.Min(1, figure.Burn + CharSpeed * deltaTime);
        }
    }

    public static void Fade(ref CrowdFigure figure, float deltaTime) =>
        figure.Flash = MathF.Max(0, figure.Flash - FlashFade * deltaTime);
}
