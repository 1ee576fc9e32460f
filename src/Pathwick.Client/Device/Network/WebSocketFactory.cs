using System;

namespace Pathwick.Client.Device.Network;

/// <summary>Makes a socket that is not connected yet.</summary>
/// <param name="address">A "ws" or "wss" address; any other is an <see cref="ArgumentException"/>.</param>
/// <param name="authority">The DER form of the certificate that a "wss" server's chain must end in.</param>
public delegate IWebSocket WebSocketFactory(Uri address, byte[] authority);
