namespace Pathwick.Client.Device;

/// <summary>Hands a text to another app of the user's choice.</summary>
public interface ISharing
{
    void Share(string chooserTitle, string subject, string text);
}
