namespace Norrix.Engine.Text;

/// <summary>The weights that the font comes in.</summary>
public enum FontWeight { Regular, Medium, Bold, Black }
