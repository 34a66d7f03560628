/*
 * Sets a distinct asset type apart, adding no members to Asset.
 */
namespace Kestrin.Shell;

public class AdsSettings : Asset;
