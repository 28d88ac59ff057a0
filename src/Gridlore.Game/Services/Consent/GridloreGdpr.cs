/*
 * Shows the terms at start, or passes straight on if they were accepted before. OnCreate makes the
 * ConsentManager that OnStart then asks. Both ways end in Accept, which hides the dialog, starts
 * the framework if needed and listens for a later decline, which brings the dialog back.
 */
using Norrix.Framework.Core.Startup;
using Norrix.Framework.Services.Consent;

namespace Gridlore.Game.Services.Consent;

/// <summary>The terms gate. It stands before the game while the terms are not accepted, and no service starts until they are.</summary>
public sealed partial class GridloreGdpr : View
{
    private bool m_HasStartedFramework;

    public required NorrixInitializer Initializer { private get; init; }

    public bool IsBeingShownRightNow
    {
        get;
        // One value goes to the backing field, the key block and the canvas, so keys are blocked
        // exactly when the dialog is switched on.
        private set => m_GdprCanvas.Enabled = Stage.Input.AreKeysBlocked = field = value;
    }

    private static ConsentManager Consent => ConsentManager.Instance;

    protected override void OnCreate() => ConsentManager.CreateInstance().Initialize();

    protected override void OnStart()
    {
        m_AcceptButton.SetAction(Accept);
        if (Consent.AreTermsAccepted) Accept();
        else Show();
    }

    private void Show()
    {
        // Accept subscribes again each time, so without this removal the handlers would pile up
        // over repeated declines. On the first showing there is nothing to remove, which does no
        // harm.
        Consent.OnTermsDeclined -= Show;
        IsBeingShownRightNow = true;
    }

    private void Accept()
    {
        IsBeingShownRightNow = false;
        StartFramework();
        Consent.AcceptTerms();
        Consent.OnTermsDeclined += Show;
    }

    private void StartFramework()
    {
        // Accept runs again after a decline, and the flag stops a second start. An initializer
        // that has already run, or that starts by itself, is left alone.
        if (m_HasStartedFramework || Initializer.Initialized || Initializer.InitializeOnAwake) return;

        m_HasStartedFramework = true;
        Initializer.CollectModules();
        Initializer.Initialize();
    }
}
