namespace Morvane.Game;

/// <summary>The title's hidden panel, which takes the two maintenance words that support may give a player.</summary>
public sealed class DebugUIController : UIPanel<DebugUIController>
{
    public InputField codeInput = null!;

    public void onEndEnterCode(string code)
    {
        // A word that is configured as empty is switched off.
        if (code != "" && code == GatekeeperDefineDataSet.liftUploadGateCode)
        {
            Gatekeeper.deleteBackupNextEnableUploadDateTime();
        }
        else if (code != "" && code == GatekeeperDefineDataSet.clearBackupIDCode)
        {
            Gatekeeper.saveBackupID("");
        }

        doClose();
    }

    public void doClose()
    {
        setOpen(false);
        codeInput.Text = "";
    }
}
