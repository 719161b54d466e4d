# Title 51: the town half a year on, and the notebook as each section finds it.

item hairnet "髭あて"
    ドラヴェルの髭あての、予備のほう。
    蜜蝋の髭油がしみている。
    短い灰色の毛が、何本もついていた。
item tidetable "潮汐表"
    この春、七分のずれを直した新版。
    四月十一日の干潮　十一時〇分
    四月十二日の干潮　十一時五十分
    四月十三日の干潮　十二時四十分
item watch "父の懐中時計"
    アルディス船長の銀時計。
    一日に二十秒進むが、
    ピラは直さずに使っている。

person pirra "ピラ"
    調査係。もう新入りではない。
    何でも数えるくせは、町の子どもに
    うつりはじめている。
person tavrin "タヴリン"
    調査係と水先案内人のかけもち。
    仕事が倍になり、眠気も倍になった。
person dravel "ドラヴェル"
    記録担当にして、所長代理。
    所長室は落ち着かないと言って、
    いまも屋根裏にいる。
person selma "セルマ"
    防波堤の工事資金の監査役。
    毎週、残高を市場に貼り出している。
person brigga "ブリガ"
    直ったウミツバメ号で、石を運ぶ。
    声の大きさは、工事の音に勝つ。
person gaspar "ガスパル"
    もとコーヒー商。仮釈放中。
    帽子だけは手放さなかった。
person fenn "フェン"
    町の計量士。工事の石を量るのに忙しい。
    飼い猫のフンドーは、町いちばんの巨体。
person rook "ルーク"
    鐘の島の鐘つき。
    ちかごろは、町へ買い物にも来る。
    口数は、一日に十語ほど増えた。

record losses "被害の一覧"
    七日　七時半　　ニコの手袋
    八日　八時二十分　マルガの鍋つかみ
    九日　九時十分　ブリガの「部品」
    十日　十時　　　セルマの眼鏡ふき
    十一日　十時五十分　髭あて
    >
    どれも小さく、やわらかい。
    そばにあった金目の物は、みな無事。
record cat_book "フンドーの台帳"
    二月一日　八・二キロ
    三月一日　八・四キロ
    四月五日　八・九キロ
    四月六日　帰らず
    四月七日　八・五キロ　食欲は倍
    >
    帰宅は、七日が七時、八日が七時五十分、
    九日が八時四十分、十日が九時半。
    食べ終わると、すぐ出ていく。

sub before_51_1
    call know_office
    take mints
    give watch
    meet selma brigga yost marga orm nico gaspar fenn rook
    note tides steelyard fogbell

sub after_51_1
    call before_51_1
    give hairnet
    link loot

sub after_51_2
    call after_51_1
    note losses
    link victims gaspar rook

sub after_51_3
    call after_51_2
    link robbed

sub after_51_4
    call after_51_3
    note cat_book
    link fundo
