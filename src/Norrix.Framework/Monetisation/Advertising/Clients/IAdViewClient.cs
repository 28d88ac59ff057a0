namespace Norrix.Framework.Monetisation.Advertising.Clients;

/// <summary>The client of an ad that stays on screen.</summary>
public interface IAdViewClient : IAdClient
{
    void PutOnTop();

    void PutOnBottom();

    void Hide();

    float GetWidthInPixels();

    float GetHeightInPixels();
}

/// <summary>The client of the footer banner.</summary>
public interface IAdmobBannerClient : IAdViewClient;

/// <summary>The client of the medium rectangle. Its points are pixels from the screen's top left.</summary>
public interface IAdmobMrecClient : IAdViewClient
{
    void Show(int x, int y);

    void SetPosition(int x, int y);
}
