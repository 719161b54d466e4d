# Title 3: the evidence, and the notebook as each section finds it.

item tidetable "潮汐表"
    十月十六日の干潮　二十二時
    十七日の満潮　四時十二分
    十七日の干潮　十時二十五分
    十八日の干潮　十一時十五分
item rope "継ぎ足された綱"
    鐘の綱に継がれ、洞の樽を吊っていた。
    干潮の二時間半後から、うねりが
    樽を揺すって鐘を鳴らす。
item bread "パンの注文書"
    にしん亭のもの。十七日から、
    奥向きのパンが一斤から二斤に。
    増えた一斤は、塩抜きの黒パン。

person rook "ルーク"
    鐘の島で霧鐘をつく男。五十歳。
    モルヴェイン号のただひとりの生還者。
    if knows_threes
        鐘も戸も、かならず三つずつ打つ。
        塩気のあるものを口にしない。
person brigga "ブリガ"
    ウミツバメ号の船長。修理で足止め中。
    十五日にルークをどなりつけた。
    if cleared_brigga
        夜はヨストの母を看病している。
person marga "マルガ"
    酒場にしん亭の女将。五十四歳。
    十八年、鐘の島へパンを届けてきた。
    if cleared_brigga
        あの夜は二階で寝ていて、鐘は朝まで
        三つずつ鳴っていた、と言う。
person yost "ヨスト"
    渡し守。二十七歳。
    償いに、夜は灯台で働いている。
    そのあいだ、病気の母は家にひとり。
person nico "ニコ"
    オルムの孫娘。十二歳。
    八時に寝かされるが、灯台守のくせで
    一時間ごとに目が覚める。

record fogbell "霧鐘" fogbell
    霧で灯台が見えない夜、
    船に島の位置を知らせる鐘。
    島へ歩けるのは、干潮の前後一時間。
    鐘つき堂の下には、海に通じる洞がある。
    if cleared_brigga
        >
        十六日の夜の鐘
        二十一時半まで　三つずつ
        零時半まで　鳴らない
        四時すぎまで　八秒ごとに一つずつ

flag knows_threes cleared_brigga

sub after_3_1
    call know_title_2
    meet rook
    note fogbell
    link rook skiff brigga

sub after_3_2
    call after_3_1
    set knows_threes
    link marga

sub after_3_3
    call after_3_2
    set cleared_brigga
    link ringer

sub after_3_4
    call after_3_3
    give lantern rope
    unlink ringer
    link barrel

sub after_3_5
    call after_3_4
    give bread
    link shelter

sub after_3_6
    call after_3_5
    link morvane
