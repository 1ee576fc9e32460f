namespace Tovek.Managers;

/// <summary>The base of plain services; those with set-up work override <see cref="Initialize"/>.</summary>
public class Manager : IManager
{
    public virtual void Initialize()
    {
    }
}
