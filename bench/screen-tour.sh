# Script steps of the desktop program that visit every screen of a new game (seed 7), for the
# bench scripts to source: TOUR visits each screen, page, map tab and panel once; PLAY searches,
# fights what the searches bring and looks at the inventory, SEARCHES times.
TOUR=(
  --frames 30
  --press MenuLeaderboard --frames 5 --press LeaderboardClose --frames 2
  --press Play --frames 120
  --press BeginButton --frames 30
  --hold SearchButton --frames 25 --release --frames 2
  --press NavInventory --frames 5
  --press NavSettings --frames 5
  --press CharacterButton --frames 5
  --press NavTalents --frames 5
  --press Talent0 --frames 5 --press TalentDetailClose --frames 2
  --press BigTalent0 --frames 5
  --press LevelButton --frames 5
  --press NavTasks --frames 5
  --press NavMap --frames 5
  --press MapTab1 --frames 5
  --press MapTab2 --frames 5
  --press MapTab0 --frames 5
  --press MapPoint0 --frames 5
  --press EnemyEntry0 --frames 5 --press EnemyPanelClose --frames 2 --press LocationCardClose --frames 2
  --press NavTraders --frames 5
  --press ShopBoroda0 --frames 5 --press ItemPanelClose --frames 2
  --press NavInventory --frames 2 --press ToStash --frames 5
  --press StashKeeperOpen --frames 5 --press StashKeeperClose --frames 2
  --press NavWorkshop --frames 5
  --press TileConverter --frames 5 --press ConverterPageBack --frames 2
  --press TileCraft --frames 5 --press CraftPageBack --frames 2
  --press TileWorkbench --frames 5 --press WorkbenchPageBack --frames 2
  --press TileRecipes --frames 5 --press RecipeBookPageBack --frames 2
  --press TileRecycle --frames 5 --press RecyclePanelBack --frames 2
  --press TileMix --frames 5 --press MixBenchBack --frames 2
  --press TileUpgrade --frames 5 --press UpgradeBenchBack --frames 2
  --press NavLocation --frames 5
)

play_steps() {
  local searches=$1
  PLAY=()
  for ((i = 0; i < searches; i++)); do
    PLAY+=(--unless-shown FightPanel --hold SearchButton --frames 25 --unless-shown FightPanel --release --frames 2)
    for ((blow = 0; blow < 8; blow++)); do
      PLAY+=(--if-shown FightPanel --press AttackButton --frames 20)
    done
    PLAY+=(--if-shown MessageClose --press MessageClose --frames 2)
    PLAY+=(--if-shown RewardsPanel --press NavLocation --frames 2)
    if ((i % 20 == 19)); then
      PLAY+=(--unless-shown FightPanel --press NavInventory --frames 10 --unless-shown FightPanel --press NavLocation --frames 2)
    fi
  done
}
