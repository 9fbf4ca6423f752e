namespace Varkhollow.Game;

/// <summary>A module of the database. All are initialised before any is loaded; a step left out does nothing.</summary>
public interface I_DBM
{
    /// <summary>Builds derived data and applies the defaults of a first start.</summary>
    void Init() { }

    void Save() { }

    void Load() { }
}
