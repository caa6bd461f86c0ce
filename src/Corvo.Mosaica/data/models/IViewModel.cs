namespace Corvo.Mosaica.Models;

/// <summary>Marks a model that a view can be given to show.</summary>
public interface IViewModel;
