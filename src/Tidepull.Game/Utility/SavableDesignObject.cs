namespace Tidepull.Game.Utility;

/// <summary>
/// A design record that the saved state refers to. Its <see cref="guid"/> is authored with the record and unique
/// across all savable records; the save file stores it in place of the record (<see cref="SaveScriptable{T}"/>),
/// and <see cref="ScriptableSaveManager"/> turns it back into the record. Records compare by identity.
/// </summary>
public abstract class SavableDesignObject
{
    /// <summary>The record's persistent identifier.</summary>
    public string guid = "";

    /// <summary>A reference to this record, as a record of kind <typeparamref name="T"/>, for the saved state.</summary>
    public SaveScriptable<T> GetSave<T>() where T : SavableDesignObject => new(guid);
}
