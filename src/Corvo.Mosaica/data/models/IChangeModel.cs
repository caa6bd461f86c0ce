namespace Corvo.Mosaica.Core.Models.Impl;

/// <summary>A model that tells its subscribers when it has changed.</summary>
public interface IChangeModel
{
    void AddChangedEvent(Action<string> callback);
    void RemoveChangedEvent(Action<string> callback);
    void AddChangedEvent(Action callback);
    void RemoveChangedEvent(Action callback);
}
