namespace Norrix.Framework.DevTools.Controls;

/// <summary>One row of a debug page.</summary>
public abstract class Control : View;
