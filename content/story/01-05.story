# うなずく灯: Dravel examines the leading light and finds the false one on the chart.

flag saw_light saw_ladder recalled

save 1 "調査係の部屋"
call after_1_4
set stage = 1
bg office_day
music everyday
私、ドラヴェルの持論では、謎とは書き損じである。
    世界のどこかに一か所、直すべき行があるのだ。
show pirra.sad left
show tavrin right
pirra: ……というわけで、緑の灯は東へ跳んだそうです。
    すみません、お茶を口まで運んでもらえますか。
tavrin: 灯台守を一晩やっただけで、これだ。
dravel: 名誉の負傷ですな。期限は今日の日没。
    では、跳んだ当人に会いに行くとしましょう。
voice man_huh
tavrin.shock: じいさんが外へ？　雪が降るぞ。
map town at office
    - breakwater
        sound steps
    - tavern
        dravel: （焼き菓子の焼ける時刻ですが……いや、いかん。
            導灯は防波堤の先でしたな）
        again
    - cape
        dravel: （あの坂は、私の膝の管轄外です）
        again

save 2 "防波堤"
set stage = 2
bg breakwater_petrel wipe_left
music investigation
sound waves loop
防波堤は、湾の半ばでぷつりと終わっている。
    続きを築くはずの銀が、海に沈んだからだ。
banner search
commands until saw_light and saw_ladder and has canvas
    - 見る
        look breakwater_petrel
            - light 導灯
                柱は鉄。根もとのボルトは、錆で一体になっている。
                dravel: ここ十年、一寸たりとも動いておりませんな。
                pirra: 油の減りも、いつもどおりだそうです。
                    *ひと晩じゅう燃えていた*ことになります。
                set saw_light
            - ladder はしご
                海へ降りるはしご。下の段の海藻が、踏まれてちぎれている。
                tavrin: 干潮でなきゃ出てこない段だ。
                    誰か、潮の低いときに*海から*上がってきたな。
                set saw_ladder
            - blocks 石材
                桃色の御影石。この町でしか採れない石だ。
                    十八年、積まれたまま出番を待っている。
                dravel: （おや。石の隙間に、何か黒いものが。
                    これは腰を据えて捜索せねば）
                set stage = 3
            - teeth 牙岩
                南東に、傾いたウミツバメ号が見える。
                    水路からは、ずいぶん離れている。
            - back
    - 捜索 if stage == 3
        if not saw_light or not saw_ladder
            dravel: （腕まくりの前に、導灯とはしごを見ておきましょう）
            again
        私は石の隙間に腕を入れ、つかみ、引いた。
            抜けなくなった。ふたりが私を引いた。
        sound thud
        shake vertical
        bg breakwater_searched cut
        sound item
        give canvas
        タールを塗った*帆布の袋*。内側に、丸い焦げあと。
        dravel.stern: 導灯の笠と、ぴたり同じ大きさですな。
    - 手帳
    - 持ち物
    - think

save 3 "調査係の部屋"
set stage = 4
bg office_day wipe_right
music thinking
show pirra left
show tavrin right
dravel: さて、書き損じを直しましょう。
    三問。まちがえるたび、私の菓子が減るものとします。
tavrin.smile: そいつは真剣勝負だ。
questioning 5 3
pirra: 導灯はひと晩じゅう燃えていました。
    でもニコさんは、消えたと言っています。
present "燃えている灯を消したものは？"
    - canvas
        call hit
    - else
        tavrin.smile: それで灯が隠れるかね。ひと切れもらうよ。
        call miss
        again
dravel: 袋をかぶせたのです。そして別の場所に、
    *にせの緑の灯*をともした。跳んだのではなく、二つあった。
link false_light
pirra.stern: では、にせの灯はどこに？
dravel: 船は、灯台とにせの灯を重ねて進み、牙岩に着いた。
    ならば三つは、一本の線の上にあります。
hide
bg chart_close slide_up
海図の上で、にせの灯があった場所を指してください。
touch chart_close
    - clay
        call hit
    - light
        tavrin: そこは本物だ。それなら船は無事に着いてる。
        call miss
        again
    - channel
        pirra: そこは正しい水路です。灯は東へ跳んだはずです。
        call miss
        again
    - teeth
        tavrin: 岩の上じゃ、灯台から見て遠すぎる。
            あの子は、導灯のすぐ左だと言ったんだろう。
        call miss
        again
    - lighthouse
        dravel: これは線の端。もう一方の端は牙岩で、その間です。
        again
    - landing
        pirra: そちらは西です。反対側ですね。
        call miss
        again
    - else
        dravel: （灯台と牙岩を結ぶ線の上。導灯の東どなり……）
        again
sound pen
dravel: 灯台から牙岩へ定規をあてると……ここ。
    導灯の東、*赤泥*と書かれたあたりです。
pirra.shock: でも、そこは海の上です。柱も岩もありません。
deduce "にせの灯は何の上にあった？"
    - 海に立てた竿
        tavrin: あの深さに竿は立たない。それに、竿はうなずかんよ。
        call miss
        again
    - 錨を打った小舟
        cutin strike
        call hit
    - 流した浮き樽
        tavrin: 潮に流されちまう。灯は二十分、同じ場所にいたんだ。
        call miss
        again
dravel.stern: 小舟の帆柱です。錨で場所は留められても、
    うねりまでは止められない。だから灯は――
pirra: *うなずいた*！
questioning end

save 4 "調査係の部屋"
set stage = 5
bg office_day
music suspicion
show pirra left
show tavrin right
if life == 5
    dravel.smile: 菓子は全員無事。まことに喜ばしい。
else
    dravel.sad: 菓子に尊い犠牲が出ましたが、先へ進みましょう。
tavrin.stern: 帆柱のある小舟なら、この港に三十はあるぜ。
pirra: 三十四です。日没までに全部は回れません。
commands until recalled
    - 思い出す
        questioning 3 1 quiet
        deduce "あの夜、海にいた小舟は？"
            - 船長の救命艇
                dravel: （あれは船に吊られたまま潰れておった）
                call stumble
                again
            - 救助に来た渡し舟
                call hit
                set recalled
            - 査定人の乗った船
                dravel: （あのご婦人は、翌朝の連絡船で来たのでした）
                call stumble
                again
        questioning off
    - 整理する
    - 手帳
    - think
dravel.sad: 一艘だけ、あの夜たしかに海にいた舟があります。
    ……五分で駆けつけた、英雄の舟が。
pirra.shock: でもヨストさんは、渡し場で寝ていたと。
dravel.normal: ピラ君、今日の干潮は十二時二十五分。
    その時刻に、渡し場を見ていらっしゃい。
hide
show dravel_think
ふたりを送り出してから、私は海図を眺めた。
    定規の線は、古い沈没船の印の上も通っている。
dravel: （……偶然、でしょうな）
fade out

sub rally
    pirra.smile: ドラヴェルさん、わたしのぶんを差し上げますから。
    if progress == 0
        pirra: 防波堤で見つけた、あの袋を思い出してください。
    elif progress == 1
        pirra: 導灯のすぐ東に、赤く塗られた場所がありますね。
    else
        pirra: 流されないで、でも波には揺れるもの、です。

think moustache
    voice elder_hmm
    if stage <= 1
        dravel: （灯が動いたというなら、まず本人の足もとから。
            行き先は防波堤ですな）
    elif stage <= 3
        if not saw_light or not saw_ladder
            dravel: （導灯そのものと、はしご。両方見ておきましょう）
        else
            dravel: （私が何かを隠すなら、あの石材の隙間ですな。
                よく見て、それから捜索です）
    elif stage == 4
        if progress == 0
            dravel: （火を消さずに光を消す。かぶせればよろしい）
        elif progress == 1
            dravel: （灯台と牙岩を結ぶ線の上で、導灯の東どなり）
        else
            dravel: （その場に留まり、なおかつ波に揺れるもの）
    else
        dravel: （思い出しましょう。事故の直後、
            いやに早く現れた舟がありませんでしたかな）
