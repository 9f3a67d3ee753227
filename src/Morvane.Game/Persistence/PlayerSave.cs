namespace Morvane.Game;

/// <summary>The saves that the player is told of: the live character is written to disk and the toast says how it went.</summary>
public static class PlayerSave
{
    /// <summary>Saves the live character, if there is one, and shows the toast.</summary>
    public static void saveAndToast()
    {
        if (PlayerController.instance.Exists())
        {
            saveAndToast(PlayerController.instance.getUpdatedSaveData());
        }
    }

    /// <summary>
    /// A save that did not reach the disk stays in the store, which writes it with the next flush that succeeds; until
    /// then the toast says that the game could not be saved.
    /// </summary>
    public static void saveAndToast(CharacterSaveData record)
    {
        Gatekeeper.saveCharacterData(record);
        UISavedToastController.doToast(!Preferences.IsBehind);
    }
}
