namespace Varkhollow.Game;

/// <summary>What a card of the weapon pages shows.</summary>
public enum ExplorTypeItem { Weapon, Ad }

/// <summary>Decides which cards of one list are advertisements. The first gap is endless, so for now none is.</summary>
sealed class AdPlacement
{
    const int minRndAdIndex = 4, maxRndAdIndex = 8;

    int rndAdIndex = int.MaxValue, adCounter;

    public ExplorTypeItem Next()
    {
        if (adCounter++ < rndAdIndex) return ExplorTypeItem.Weapon;

        (rndAdIndex, adCounter) = (Dice.Whole(minRndAdIndex, maxRndAdIndex), 0);
        return ExplorTypeItem.Ad;
    }
}
