/*
 * Supplies the movement base class and its capturing subclass as a type list.
 */
using System;
using System.Collections.Generic;
using Tovek.Serialization;

namespace Tovek.Games.Data.Games.GameComponents;

internal sealed class MovementTypes : ITypeList
{
    public IEnumerable<Type> Types => [typeof(Movement), typeof(EatMovement)];
}
