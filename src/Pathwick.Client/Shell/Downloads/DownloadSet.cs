using System.Collections.Generic;
using System.Linq;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Shell.Downloads;

/// <summary>The URLs of the files of some items, each once, in the order in which the items need them.</summary>
internal static class DownloadSet
{
    public static List<string> Of(IEnumerable<Item> items)
    {
        var urls = new List<string>();
        foreach (var item in items)
        {
            urls.AddRange(new[] { ItemFileType.Atlas, ItemFileType.Icon, ItemFileType.Config }
                .Select(item.GetFile).OfType<WebFile>().Select(file => file.Url));
            if (item is AvatarItem avatar)
            {
                foreach (var layer in avatar.Layers)
                {
                    urls.AddRange(new[] { layer.Image }.Concat(layer.Masks.Select(mask => mask.Image))
                        .OfType<WebFile>().Select(file => file.Url));
                }
            }
        }

        return [.. urls.Distinct()];
    }
}
