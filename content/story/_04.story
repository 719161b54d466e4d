# Title 4: the evidence, and the notebook as each section finds it.

item key "書庫の鍵"
    緑の房がついた、一本きりの鍵。
    祭りの日は正午に施錠してから、
    ずっとドラヴェルが持っていた。
item card "贈り物のカード"
    金魚鉢に添えられたタイプ打ちの札。
    「潮の香の届かぬ書庫に、小さな海を」
    鉢の置き場所まで指定してある。
    差出人は「同僚一同」。
item shard "金魚鉢のかけら"
    厚く、泡ひとつない上等のガラス。
    もとは、ほぼ完全な球だった。

person dravel "ドラヴェル"
    調査係の記録担当。勤続四十年。
    書庫の鍵を預かる、ただひとりの人。
    if suspended
        火事の責任を問われ、停職中。
person selma "セルマ"
    都の保険会社の査定人。三十五歳。
    二十七日の夕方、調書の閲覧を断られた。
    二十九日の最終の汽船で都へ帰る。
person rook "ルーク"
    鐘つき。モルヴェイン号の舵取りだった。
    あの夜も緑の灯がうなずいたと、
    再調査で証言する。
person halden "ハルデン"
    港務所の所長。六十三歳。
    町じゅうに慕われている。
    祭りの日は、昼から広場の来賓席にいた。

flag suspended

sub before_4_1
    call know_title_3
    link dravel

sub after_4_1
    call before_4_1
    give card
    link file bowl

sub after_4_3
    call after_4_1
    set suspended
    link tavrin

sub after_4_4
    call after_4_3
    give key shard
    unlink tavrin
    link selma

sub after_4_5
    call after_4_4
    note sunpath
    link sun tidereader
