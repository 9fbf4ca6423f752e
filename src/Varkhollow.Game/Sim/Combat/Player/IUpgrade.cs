namespace Varkhollow.Game;

/// <summary>A component of the player that counts the times an upgrade was taken in this level.</summary>
public interface IUpgrade
{
    int level { get; set; }

    /// <summary>The highest level that may be offered.</summary>
    int Maxlevel { get; }
}

/// <summary>The level of an upgrade, whichever component keeps it.</summary>
public abstract class UpgradeLevel
{
    public abstract int Level { get; set; }
    public abstract int Limit { get; }

    public static UpgradeLevel In<T>() where T : struct, IUpgrade => Kept<T>.OnPlayer;

    sealed class Kept<T> : UpgradeLevel where T : struct, IUpgrade
    {
        public static readonly Kept<T> OnPlayer = new();

        public override int Level { get => Entities.OfPlayer<T>().level; set => Entities.OfPlayer<T>().level = value; }
        public override int Limit => Entities.OfPlayer<T>().Maxlevel;
    }
}
