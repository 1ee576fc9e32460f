/*
 * Names the node records of layout files, from the bare base to the empty object, through the
 * serialization library's type list.
 */
using System;
using System.Collections.Generic;
using Tovek.Serialization;

namespace Pathwick.Client.UI.LayoutFiles;

internal sealed class LayoutFileTypes : ITypeList
{
    public IEnumerable<Type> Types =>
    [
        typeof(JsonData), typeof(JsonSceneNodeData), typeof(JsonTransformData), typeof(JsonWidgetData), typeof(JsonContainerData),
        typeof(JsonInstantiatorData), typeof(JsonEmptyObjectData),
    ];
}
