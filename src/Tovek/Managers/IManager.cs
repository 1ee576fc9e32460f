namespace Tovek.Managers;

/// <summary>A service that its creator initialises once, right after constructing it.</summary>
public interface IManager
{
    void Initialize();
}
