namespace Kestrin.Harness;

/// <summary>Playing the capsule machines.</summary>
public static class GachaPlay
{
    /// <summary>Opens the first machines, as if they had been paid and waited for.</summary>
    public static void UnlockMachines(this SaveDataStorage save, int count)
    {
        foreach (var id in MasterData.Instance.m_GachaMasterDict.Keys.Take(count))
            save.GachaData.GetOrAdd(id).m_IsUnlocked = true;
    }

    extension(HeadlessGame game)
    {
        /// <summary>The gacha tab's panel, once the machines are built.</summary>
        public GachaUnitUI MachinePanel() => game.WaitFor<GachaUnitUI>();

        public GachaUnitUI OpenMachines()
        {
            game.Open(RootPages.ガチャ);
            return game.MachinePanel();
        }

        /// <summary>Drags the carousel on (1) or back (-1) by one machine.</summary>
        public void SwipeMachines(int direction)
        {
            var middle = game.Find<ScrollPage>().UiRect().ScreenRect.Center;
            var reach = new Vector2(200 * direction, 0);
            game.Drag(middle + reach, middle - reach, seconds: 0.5f);
            game.RunUntil(() => game.Find<GachaUnitUI>().GachaPlayButton.Enabled);
            game.Step();
        }

        /// <summary>Goes to the play page of the machine that the tab opens on.</summary>
        public GachaPlayPageUI OpenPlayPage()
        {
            game.Tap(game.OpenMachines().GachaPlayButton);
            return game.WaitFor<GachaPlayPageUI>();
        }

        /// <summary>Watches every capsule open and go into the bag, and closes the new items' dialogs.</summary>
        /// <returns>The items of those dialogs.</returns>
        public List<ItemRuntime> CollectPrizes()
        {
            var page = game.Find<GachaPlayPageUI>();
            bool IsOver() => !page.IsGachaPushing && !page.IsBagVacuuming && page.m_GachaResultItems.All(slot => slot.IsVacant)
                && !Scenes.FindAll<GachaBall>().Exists(ball => ball.SceneObject.Layer == (int)SceneObjectLayer.Gacha_ShootBall);

            List<ItemRuntime> announced = [];
            game.Step();
            while (true)
            {
                game.RunUntil(() => IsOver() || game.Shows<EquipmentDialogUI>());
                if (!game.Shows<EquipmentDialogUI>())
                    return announced;

                announced.Add(game.Find<EquipmentDialogUI>().Data!);
                game.Tap(TextId.OK);
            }
        }
    }
}
