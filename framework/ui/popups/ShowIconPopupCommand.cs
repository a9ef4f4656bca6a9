/*
 * Carries no data, so its type is all that it conveys.
 */
namespace Quarn.App.UI.Commands;

public sealed class ShowIconPopupCommand;
