namespace Pathwick.Client.UI.LayoutFiles;

/// <summary>The base of every node record of a layout file.</summary>
public class JsonData;
