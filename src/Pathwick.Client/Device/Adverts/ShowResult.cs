namespace Pathwick.Client.Device.Adverts;

/// <summary>How a video advert ended.</summary>
public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}
