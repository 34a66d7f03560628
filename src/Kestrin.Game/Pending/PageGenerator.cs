/*
 * Throws when asked for a gacha play page, whichever gacha is passed.
 */
namespace Kestrin.Shell;

public sealed partial class PageGenerator
{

    public PageUI CreateGachaPlayPage(GachaRuntime gacha) => throw new NotImplementedException();
}
