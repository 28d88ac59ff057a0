namespace Norrix.Framework.Services.Consent;

/// <summary>Consent for trying the terms out in an editor. The factory never chooses it.</summary>
public sealed class EditorConsentProvider : ABaseConsentProvider<ConsentData>
{
    public const string EDITOR_PREFS_KEY = "EditorConsentProvider";

    public override bool IsActive => ApplicationInfo.IsEditor;
    public override string DataPrefsKey => EDITOR_PREFS_KEY;
    public override ConsentManager.ConsentType ConsentType => ConsentManager.ConsentType.Undefined;
    public override AutomationTypes AutomationTypes => OptIn;

    public override bool MigrateData(out bool wereTermsAccepted, out bool wasConsentGiven)
    {
        (wereTermsAccepted, wasConsentGiven) = (false, false);
        return false;
    }
}
