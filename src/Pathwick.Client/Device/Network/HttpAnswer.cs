/*
 * Holds a status with the raw body, which Text decodes anew as UTF-8 on each read.
 */
using System.Net;
using System.Text;

namespace Pathwick.Client.Device.Network;

/// <summary>What a web server answered.</summary>
public sealed record HttpAnswer(HttpStatusCode Status, byte[] Body)
{
    public bool IsSuccess => (int)Status is >= 200 and < 300;

    public string Text => Encoding.UTF8.GetString(Body);
}
