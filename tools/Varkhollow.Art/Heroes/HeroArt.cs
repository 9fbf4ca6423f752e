namespace Varkhollow.Art.Heroes;

/// <summary>Makes the four heroes, each with every clip.</summary>
sealed class HeroArt : IArtGroup
{
    public string Name => "heroes";

    public void Make(ContentFolder content)
    {
        foreach (Hero hero in (Hero[])[new Juno(), new Roya(), new Bram(), new Nyx()])
            hero.ToModel().Save(content.PathOf($"Models/Heroes/{hero.Name}.glb"));
    }
}
