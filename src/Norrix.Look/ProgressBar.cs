namespace Norrix.Look;

/// <summary>A rounded track, filled from the left.</summary>
public sealed class ProgressBar(Color color) : View
{
    public Image Track { get; } = Ui.Box(Palette.Well, Image.Round).ClickThrough();
    public Image Bar { get; } = Ui.Box(color, Image.Round).ClickThrough().Also(it => it.Fill = 0);

    public float Fill { get => Bar.Fill; set => Bar.Fill = value; }

    public Tween FillTo(float fill, float seconds) => Bar.FillTo(fill, seconds);

    /// <summary>For a bar that lies on a strong colour.</summary>
    public ProgressBar OnColor() => this.Also(it => it.Track.Color = Color.White.WithAlpha(0.3f));

    protected override SceneObject Build() => Track.Holding(Bar);
}
