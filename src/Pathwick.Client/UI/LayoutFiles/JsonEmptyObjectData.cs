namespace Pathwick.Client.UI.LayoutFiles;

/// <summary>A node that needs no template: it becomes an object with a plain widget.</summary>
public sealed class JsonEmptyObjectData : JsonInstantiatorData;
