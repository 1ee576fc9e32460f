namespace Pathwick.Client.Device;

/// <summary>Shows web pages outside the app.</summary>
public interface IBrowser
{
    /// <summary>Opens an http or https address; a failure is logged.</summary>
    void Open(string address);
}
