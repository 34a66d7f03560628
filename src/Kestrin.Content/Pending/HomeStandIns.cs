/*
 * Supplies a home scene class with no members of its own and a list holding one hero.
 */
namespace Kestrin.Content;

public sealed class StandInHomeScene : SceneInitializer<HomeSceneParameter>;

public static class StandInHero
{
    public static void AddTo(GeneralSettings settings) => settings.m_AllCharacters =
        [Template.Create("Hero").Add(new PlayerSharedConfig { m_キャラクターID = 1, m_2D画像 = Art.Load("Portraits/Kestrin") })];
}
