using Newtonsoft.Json;

namespace Tovek.Games.Actions;

/// <summary>A message of the protocol between the client and the game server; only the fields marked for JSON travel.</summary>
[JsonObject(MemberSerialization.OptIn)]
public interface IAction;
