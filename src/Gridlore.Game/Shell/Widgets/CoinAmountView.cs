using System.Globalization;

namespace Gridlore.Game.Shell.Widgets;

/// <summary>Keeps a label at the balance that the wallet last announced. It stands in a scene in place of that label.</summary>
public sealed class CoinAmountView : View
{
    private readonly Label m_CoinsText;

    public CoinAmountView(IntGameEvent onCoinsChanged, Label coinsText)
    {
        m_CoinsText = coinsText;
        onCoinsChanged.Listen(SetCoinsAmount);
    }

    public void SetCoinsAmount(int amount) => m_CoinsText.Text = amount.ToString(CultureInfo.InvariantCulture);

    protected override SceneObject Build() => m_CoinsText;
}
