namespace Corvo.Mosaica.UI.Screens;

/// <summary>A picture whose cached copy is out of date. The category is named by its model id.</summary>
public sealed record ImageToRemove(int category_id, int puzzle_id);
