/*
 * Pairs two bounds as one value, without checking their order.
 */
namespace Quarn.Utils;

public readonly record struct FloatLimits(float Min, float Max);
