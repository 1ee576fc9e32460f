/*
 * Hands the serialization library the board data types, with the nested BoardColor listed
 * separately.
 */
using System;
using System.Collections.Generic;
using Tovek.Serialization;

namespace Pathwick.Client.Screens.Match.Board;

internal sealed class BoardFileTypes : ITypeList
{
    public IEnumerable<Type> Types => [typeof(JsonBoardData), typeof(JsonBoardData.BoardColor), typeof(JSonSectorData)];
}
