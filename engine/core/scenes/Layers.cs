namespace Quarn.Engine.Scenes;

/// <summary>The named values of <see cref="SceneObject.Layer"/>. A mask has one bit for each layer that it takes in.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ground = 1;
    public const int Water = 2;
    public const int Actors = 3;
    public const int Interface = 4;

    /// <summary>What only a camera that paints marks into a texture should see.</summary>
    public const int Stamps = 5;

    public const int Everything = ~0;

    private static readonly string[] Names =
        [nameof(Default), nameof(Ground), nameof(Water), nameof(Actors), nameof(Interface), nameof(Stamps)];

    public static int Named(string name) => Array.IndexOf(Names, name) is >= 0 and var layer
        ? layer
        : throw new ArgumentException($"No layer is named \"{name}\".", nameof(name));

    public static int MaskOf(string name) => MaskOf(Named(name));

    public static int MaskOf(int layer) => 1 << layer;

    public static bool Includes(int mask, int layer) => (mask & MaskOf(layer)) != 0;
}
