# Title 1: the evidence, and the notebook as each section finds it.

item clay "赤い泥"
    牙岩の根もとで採った泥。
    湾の底はどこも灰色で、赤いのは
    防波堤の東から牙岩までだけ。
item logbook "灯台の日誌"
    巻き上げの時刻が一時間ごとに並ぶ。
    事故の夜も、抜けはない。
    春から先は、丸い子どもの字。
item canvas "焦げた帆布"
    防波堤の石の間に隠されていた袋。
    内側に丸い焦げあとがある。
    導灯にちょうどかぶさる大きさ。
item glass "緑のガラス片"
    渡し舟の帆柱の根もとにあった。
    丸みがあり、内側にすすがつく。
    ランプのほやのかけららしい。
item tidetable "潮汐表"
    九月三日の干潮　二十三時十分
    九月四日の干潮　十一時三十五分
    九月五日の干潮　十二時二十五分

sub after_1_1
    call know_office
    link petrel

sub after_1_2
    call after_1_1
    give clay
    meet brigga selma yost marga
    note morvane tides
    link brigga selma yost

sub after_1_3
    call after_1_2
    give logbook
    meet orm nico
    link orm nico

sub after_1_4
    call after_1_3
    link keeper

sub after_1_5
    call after_1_4
    give canvas
    link false_light
