namespace Kestrin.Data;

/// <summary>The texts that code refers to. Tables name many more: any number is a valid id.</summary>
public enum TextId
{
    Undefined = 0,
    /// <summary>Gems.</summary>
    ジェム = 1,
    /// <summary>Coins.</summary>
    コイン = 2,
    /// <summary>Scrap.</summary>
    スクラップ = 3,
    /// <summary>Each language's name for itself.</summary>
    Language = 4,
    /// <summary>Heart.</summary>
    ハート = 5,
    /// <summary>Magnet.</summary>
    マグネット = 6,
    /// <summary>Gacha points.</summary>
    ガチャポイント = 7,
    /// <summary>Shop tab.</summary>
    Tab_ショップ = 10000,
    /// <summary>Equipment tab.</summary>
    Tab_装備 = 10001,
    /// <summary>Quest tab.</summary>
    Tab_クエスト = 10002,
    /// <summary>Gacha tab.</summary>
    Tab_ガチャ = 10003,
    /// <summary>Settings tab.</summary>
    Tab_設定 = 10004,
    /// <summary>Advert button.</summary>
    AD = 10100,
    /// <summary>Music.</summary>
    BGM = 10101,
    /// <summary>Sound effects.</summary>
    効果音 = 10102,
    /// <summary>Vibration.</summary>
    バイブレーション = 10103,
    /// <summary>Frame rate.</summary>
    フレームレート = 10104,
    /// <summary>Language caption.</summary>
    言語 = 10105,
    /// <summary>Draw rates.</summary>
    排出率 = 10106,
    /// <summary>Abilities.</summary>
    アビリティ = 10107,
    /// <summary>Best record.</summary>
    最高記録 = 10108,
    /// <summary>Drop rewards.</summary>
    ドロップ報酬 = 10109,
    /// <summary>Skills.</summary>
    スキル = 10110,
    /// <summary>Upgrades.</summary>
    アップグレード = 10111,
    /// <summary>Start.</summary>
    スタート = 10200,
    /// <summary>Bulk sale.</summary>
    一括売却 = 10201,
    /// <summary>Auto-equip.</summary>
    自動装備 = 10202,
    /// <summary>Spin.</summary>
    回す = 10203,
    /// <summary>Close.</summary>
    とじる = 10204,
    /// <summary>Yes.</summary>
    はい = 10205,
    /// <summary>No.</summary>
    いいえ = 10206,
    /// <summary>Confirm.</summary>
    確認 = 10207,
    /// <summary>Back.</summary>
    もどる = 10208,
    /// <summary>Cancel.</summary>
    キャンセル = 10209,
    OK = 10210,
    /// <summary>Sell.</summary>
    売却する = 10211,
    /// <summary>Equip.</summary>
    装備する = 10212,
    /// <summary>Unequip.</summary>
    装備を外す = 10213,
    /// <summary>Level up.</summary>
    レベルアップ = 10214,
    /// <summary>Unlock.</summary>
    開放する = 10215,
    /// <summary>Shorten the wait.</summary>
    短縮する = 10216,
    /// <summary>Unlock complete.</summary>
    開放完了 = 10217,
    /// <summary>Retire.</summary>
    リタイア = 10218,
    /// <summary>Resume.</summary>
    再開 = 10219,
    /// <summary>Receive.</summary>
    受け取る = 10220,
    /// <summary>Buy.</summary>
    購入 = 10221,
    /// <summary>Title: shorten the wait.</summary>
    時間を短縮 = 10301,
    /// <summary>Title: unlock a machine.</summary>
    ガチャを解放 = 10302,
    /// <summary>Title: choose a language.</summary>
    言語選択 = 10303,
    /// <summary>Title: notice.</summary>
    通知 = 10304,
    /// <summary>Title: confirm a sale.</summary>
    売却確認 = 10305,
    /// <summary>Title: buy a revive.</summary>
    復活回数購入 = 10306,
    /// <summary>Title: item list.</summary>
    アイテム一覧 = 10307,
    /// <summary>Title: confirm a purchase.</summary>
    購入確認 = 10308,
    /// <summary>Title: how many to buy.</summary>
    購入数選択 = 10309,
    /// <summary>Title: paused.</summary>
    一時停止 = 10310,
    /// <summary>Title: login bonus.</summary>
    ログインボーナス = 10311,
    /// <summary>Title: today's bonus.</summary>
    本日のボーナス = 10312,
    /// <summary>Title: chance of a bigger reward.</summary>
    報酬アップチャンス = 10313,
    /// <summary>Title: exchange for missing coins.</summary>
    不足コインを交換 = 10314,
    /// <summary>Title: newly obtained.</summary>
    新規獲得 = 10315,
    /// <summary>Title: the save can't be written.</summary>
    セーブできません = 10316,
    /// <summary>Title: the save can't be read.</summary>
    セーブデータ読込失敗 = 10317,
    /// <summary>Maximum level.</summary>
    レベルMAX = 10400,
    /// <summary>Sale proceeds.</summary>
    売却金額 = 10401,
    /// <summary>New record.</summary>
    新記録 = 10402,
    /// <summary>Bigger reward.</summary>
    報酬アップ = 10403,
    /// <summary>Skills that an upgrade improves.</summary>
    強化対象 = 10404,
    /// <summary>Locked.</summary>
    ロック中 = 10405,
    /// <summary>Time left.</summary>
    残り時間 = 10406,
    /// <summary>Time left after shortening.</summary>
    短縮後の残り時間 = 10407,
    /// <summary>Today's item.</summary>
    本日のアイテム = 10408,
    /// <summary>Tomorrow's item.</summary>
    明日のアイテム = 10409,
    /// <summary>{0} purchases left.</summary>
    残りx回 = 10410,
    /// <summary>Amount owned of item {0}.</summary>
    所持アイテム数 = 10411,
    /// <summary>Amount held of item {0}.</summary>
    保有数 = 10412,
    /// <summary>Amount spent of item {0}.</summary>
    消費数 = 10413,
    /// <summary>Amount bought of item {0}.</summary>
    購入数 = 10414,
    /// <summary>How to work the machine, first line.</summary>
    ガチャ動作説明文1 = 10500,
    /// <summary>How to work the machine, second line.</summary>
    ガチャ動作説明文2 = 10501,
    /// <summary>Level-up in battle.</summary>
    インゲーム_レベルアップ = 10502,
    /// <summary>Title: upgrade obtained.</summary>
    アップグレード獲得 = 10503,
    /// <summary>Choose a skill.</summary>
    獲得するスキルを選択してください = 10504,
    /// <summary>You obtained an upgrade.</summary>
    アップグレードを獲得しました = 10505,
    /// <summary>Nearly cleared.</summary>
    クリアまでもう少し = 10506,
    /// <summary>Not enough of item {0}.</summary>
    アイテムが足りません = 10507,
    /// <summary>Pay with {1} when {0} runs out.</summary>
    ガチャ代替コスト説明 = 10508,
    /// <summary>Purchase complete.</summary>
    Msg_購入完了 = 10600,
    /// <summary>Purchase failed.</summary>
    Msg_購入失敗 = 10601,
    /// <summary>Spend {0} to unlock?</summary>
    msg_ガチャ開放 = 10602,
    /// <summary>Spend {0} to shorten the wait?</summary>
    msg_ガチャ開放短縮 = 10603,
    /// <summary>Sell the spares?</summary>
    msg_売却確認 = 10604,
    /// <summary>Nothing to sell.</summary>
    msg_売却対象なし = 10605,
    /// <summary>Buy {0}?</summary>
    msg_購入確認 = 10606,
    /// <summary>Buy {1} sets of {0}?</summary>
    msg_購入確認_セット数 = 10607,
    /// <summary>Too few coins for a pull.</summary>
    msg_ガチャコイン不足 = 10608,
    /// <summary>The time could not be fetched.</summary>
    msg_時間取得失敗 = 10609,
    /// <summary>Too few gacha points.</summary>
    msg_ガチャポイント不足 = 10610,
    /// <summary>{1} more of item {0} needed.</summary>
    msg_アイテム不足 = 10611,
    /// <summary>How many of {0}?</summary>
    msg_購入数選択 = 10612,
    /// <summary>Offer of a bigger reward.</summary>
    msg_報酬アップチャンス = 10613,
    /// <summary>Really retire?</summary>
    msg_リタイア = 10614,
    /// <summary>Out of {0}: use {1}?</summary>
    msg_ガチャ代替コスト使用 = 10615,
    /// <summary>A heart restores {0} percent.</summary>
    ingame_msg_ハート = 10616,
    /// <summary>What a magnet does.</summary>
    ingame_msg_マグネット = 10617,
    /// <summary>A purse of {0} coins.</summary>
    ingame_msg_コイン = 10618,
    /// <summary>Tutorial: spin the machine.</summary>
    tutorial_msg_ガチャを回す = 10619,
    /// <summary>Tutorial: auto-equip.</summary>
    tutorial_msg_自動装備 = 10620,
    /// <summary>Tutorial: bulk sale.</summary>
    tutorial_msg_一括売却 = 10621,
    /// <summary>Tutorial: level equipment up.</summary>
    tutorial_msg_装備の強化 = 10622,
    /// <summary>Tutorial: achievements.</summary>
    tutorial_msg_簡易アチーブメント = 10623,
    /// <summary>The purchase timed out.</summary>
    msg_購入タイムアウト = 10624,
    /// <summary>Permission for advert tracking.</summary>
    msg_system_広告トラッキング許可 = 10625,
    /// <summary>The reward grew.</summary>
    報酬が増加しました = 10626,
    /// <summary>The advert failed.</summary>
    msg_広告視聴失敗 = 10627,
    /// <summary>Retry.</summary>
    リトライ = 10628,
    /// <summary>A newer version is out.</summary>
    msg_バージョンアップ可能 = 10629,
    /// <summary>Details.</summary>
    詳細 = 10630,
    /// <summary>Go to the store.</summary>
    ストアに移動 = 10631,
    /// <summary>What is new.</summary>
    更新内容 = 10632,
    /// <summary>Latest version.</summary>
    最新バージョン = 10633,
    /// <summary>Update available.</summary>
    バージョンアップ可能 = 10634,
    /// <summary>The version list could not be fetched.</summary>
    バージョン取得失敗 = 10635,
    /// <summary>Chapter {0} cleared.</summary>
    チャプタークリア = 10636,
    /// <summary>The credits.</summary>
    endroll_msg_エンドロール = 10637,
    /// <summary>Congratulations at the ending.</summary>
    endroll_msg_congrats = 10638,
    /// <summary>Support us with a review.</summary>
    レビューで応援 = 10639,
    /// <summary>Progress can't be saved in the folder below; play goes on without saving.</summary>
    msg_セーブできません = 10640,
    /// <summary>The save couldn't be read, so a new game begins; the old one is kept under the name and in the folder below.</summary>
    msg_セーブデータ読込失敗 = 10641,
    /// <summary>A trade couldn't be saved in the folder below, so it was undone: nothing was spent and nothing given.</summary>
    msg_セーブできず取り消し = 10642,
    /// <summary>The first battle: how to move.</summary>
    ingame_tutorial_移動 = 10643,
    /// <summary>The first battle: gather experience to level up.</summary>
    ingame_tutorial_経験値 = 10644,
    /// <summary>A purchase the store was paid for is the player's, but the disk hasn't kept it yet; the game keeps trying.</summary>
    msg_購入完了_未セーブ = 10645,
    /// <summary>A trade didn't happen, as the one before still waits for the disk; nothing was spent or given.</summary>
    msg_取引待ち = 10646,
    /// <summary>The game is waiting for the disk that holds the save, which has been slow to answer.</summary>
    msg_ディスク待ち = 10660,
    /// <summary>A boss approaches.</summary>
    ボスが接近中 = 11000,
    /// <summary>A swarm approaches.</summary>
    敵の群れが接近中 = 11001,
    /// <summary>The smallest count.</summary>
    Least = 12000,
    /// <summary>The largest count.</summary>
    Most = 12001,
    SkipAdvert = 12002,
    AdvertSlogan = 12003,
    DemoStore = 12004,
    DemoStoreExplanation = 12005,
    NoStorePage = 12006,
    Boss = 12007,
    VersionHeading = 12008,
    Victory = 12009,
    Defeat = 12010,
    /// <summary>Chapter.</summary>
    チャプター = 19000,
    /// <summary>The game's title.</summary>
    アプリタイトル = 20001,
    /// <summary>The game's display name.</summary>
    アプリ表示名 = 20002,
    /// <summary>Test product 1.</summary>
    テスト商品1 = 80000,
    /// <summary>Test product 2.</summary>
    テスト商品2 = 80001,
    /// <summary>Test product 3.</summary>
    テスト商品3 = 80002,
    /// <summary>Test product 4.</summary>
    テスト商品4 = 80003,
    /// <summary>Test product 5.</summary>
    テスト商品5 = 80004,
    /// <summary>Test product 6.</summary>
    テスト商品6 = 80005,
    /// <summary>Test product 7.</summary>
    テスト商品7 = 80006,
    /// <summary>Test product 8.</summary>
    テスト商品8 = 80007,
    /// <summary>The development build's name.</summary>
    開発アプリ名 = 81000,
}
