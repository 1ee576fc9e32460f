namespace Pathwick.Client.UI.LayoutFiles.Export;

/// <summary>Exports a plain instantiator node.</summary>
public sealed class JsonInstantiator : JsonInstantiator<JsonInstantiatorData>;
