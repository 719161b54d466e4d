# 出会い: Pirra arrives. Teaches choices, the commands, looking, the notebook and the think break.

flag saw_lighthouse saw_town saw_boats greeted saw_chart saw_tides read_notebook thought

save 1 "連絡船の上"
give badge
meet pirra
bg bg060
music title
sound steam_whistle
汽笛がひとつ鳴って、岬の陰から町があらわれた。
    （クリックかEnterキーで、先へ進みます）
坂にしがみつく家々。赤い帯の灯台。
    港町オストレル。今日からわたしの勤め先だ。
pirra: （かばんがひとつ、辞令が一枚。
    忘れ物は……うん、ない）

save 2 "波止場"
bg quay_dusk_anim wipe_left
show tavrin
tavrin "眠そうな男": ……黄色い外套の、若いの。
    あんたかい、港務所に来る新入りってのは。
choice "なんと答えよう？"
    - きちんと名乗る
        pirra.smile: 本日付で調査係に配属されました、ピラです。
            よろしくお願いします！
        tavrin "眠そうな男": 声がでかいな。かもめが起きる。
    - 遅刻を指摘する
        pirra.stern: ピラです。お迎えは五時と聞いていました。
            いま、五時十九分です。
        tavrin.smile "眠そうな男": 船が十八分遅れたんだ。俺の罪は一分さ。
    - 人違いのふりをする
        pirra: いえ、通りすがりの旅の者です。
        tavrin.smile "眠そうな男": そうかい。ちかごろの旅の者は、
            うちの記章を胸につけて歩くんだな。
meet tavrin
tavrin.normal: タヴリンだ。難破船と、なくなった積み荷。
    そのわけを調べるのが、俺たちの商売でね。
tavrin: さっそく試験といこう。この港を*見る*。
    船乗りの命綱がひとつあるから、見つけてみな。
左に並ぶのが、いまできる行動です。
    「見る」を選び、気になる場所を調べましょう。
set stage = 1
music everyday
commands until saw_lighthouse
    - 見る
        hide
        look quay_dusk until saw_lighthouse
            - town 町並み
                pirra: 窓の明かりが、四十一、四十二……。
                    坂ばかりで、足腰は強くなりそうです。
                tavrin: 数えるやつは初めて見たよ。
                set saw_town
            - boats 船
                pirra: どの船も、綱をずいぶん長く取っていますね。
                tavrin: ここは潮で海面が五メートル上下する。
                    短く結べば、引き潮で船が首を吊るのさ。
                set saw_boats
            - lamp 街灯
                pirra: 命綱……この街灯でしょうか。
                tavrin: 酒場帰りの船乗りには、そうだな。
                    よく抱きついてる。
            - lighthouse 灯台
                pirra: 灯台です。もう灯が入っています。
                set saw_lighthouse
            - back
        show tavrin
    - 話す
        if greeted
            tavrin: 夜の海で頼りになるものさ。高いところを見な。
        else
            pirra: タヴリンさんは、この仕事は長いんですか。
            tavrin: 十八年。その前は水先案内をやってた。
            pirra: どうして辞めたんです？
            tavrin.sad: ……船酔いさ。
            set greeted
if saw_town and saw_boats
    tavrin.smile: 寄り道の多いやつだ。この仕事には向いてる。
tavrin.normal: だが灯台だけじゃ半分だ。ここからは見えにくいが、
    防波堤の先に緑の灯がある。*導灯*っていう。
tavrin: 沖から見て、灯台の真下に緑が来るように進む。
    それだけで船は水路の真ん中を通れる。
pirra: もし、ずれたら？
tavrin.stern: 東には*牙岩*が口を開けて待ってる。
    ……行くぞ。じいさんの茶が冷める。
note lights

save 3 "調査係の部屋"
set stage = 2
sound steps
bg office_night wipe_right
sound door_open
show dravel.smile
meet dravel
dravel: ようこそ、ピラ君。記録担当のドラヴェルです。
    屋根裏まで五十二段、ご苦労でしたな。
pirra: 五十三段でした。
dravel.shock: なんと。……四十年、まちがえておった。
dravel.normal: 頼もしい。では、これを。調査員の*手帳*です。
    人、品物、調べたこと。みなここに残ります。
sound note
dravel: まずは手帳を開いて、それから部屋をご覧なさい。
    壁の*潮汐表*は、とくに念入りに。
commands until read_notebook and saw_tides
    - 見る
        hide
        look office_night
            - chart 壁の海図
                港の海図だ。牙岩のところに、沈没船の印がひとつ。
                pirra.sad: （……ここ、なんだ）
                set saw_chart
            - tidetable 潮汐表
                if saw_tides
                    pirra: 今夜の干潮は、二十三時十分。覚えました。
                else
                    pirra: 今日は九月三日。今夜の干潮は二十三時十分ですね。
                    dravel: この町では、時計より潮がえらいのです。
                        携帯用を一冊さしあげましょう。
                    sound item
                    give tidetable
                    set saw_tides
                    *潮汐表*を手に入れた。
                        品物は「持ち物」でいつでも確かめられます。
            - desk 机
                机が三つ。書類の山と、吸い殻の山と、更地。
                pirra: （どれがわたしのか、聞くまでもない）
            - stove ストーブ
                ストーブの上で、りんごの焼き菓子が温まっている。
                dravel: それは証拠品です。私が責任をもって処分します。
            - phone 電話
                tavrin: そいつが夜中に鳴ったら、ろくな話じゃない。
            - back
        show dravel
    - 話す
        menu "何を聞こう？"
            - 調査係のこと
                dravel.normal: 係は、あなたを入れて三人。逮捕はできません。
                    できるのは、本当のことを書き残すことだけ。
                dravel.sad: これが存外、むずかしいのですよ。
            - 海図の沈没船 if saw_chart
                dravel.sad: ……古い事故です。この秋、調べ直すことになって、
                    今夜、引き揚げ船が着く手はずでしてな。
            - 読み返すには
                dravel.normal: 聞きのがした話は「履歴」で読み返せます。
                    記録は場面ごとに、自動で残りますぞ。
                dravel: 別に残しておきたければ、「メニュー」からどうぞ。
            - back
    - 手帳
        notebook records
        if not read_notebook
            dravel.smile: 結構。新しく書き込むと印がつきますから、
                こまめに開くことですな。
        set read_notebook
    - 持ち物
dravel.smile: では、所長にごあいさつを。
    なに、こわいことは何もありません。

save 4 "所長室"
set stage = 3
sound knock
bg chief_night
music graceful
show halden.smile
meet halden
halden: やあ、よく来たね。所長のハルデンだ。
    船旅は疲れたろう。甘いものは好きかい。
所長は机の陰で何やらごそごそすると、
    小さな紙袋をわたしの手に載せた。
sound item
give mints
halden: にしん亭の*ハッカ飴*だよ。
    この町の者は、みんなこれで育つんだ。
pirra.smile: かわいい結び目。三つ葉みたいですね。
    ほどくのがもったいないです。
halden.normal: はは、袋の底を破るといい。
    ……ところで、ひとつ聞いてもいいかな。
halden: 君の成績なら、都のどの役所にも行けたはずだ。
    どうして、こんな小さな港へ？
答えに迷ったら、「髪を触る」でひと息。
    考えがまとまり、手がかりを思い出せます。
    会話の途中なら、右下の「思案」ボタンでも考えられます。
commands until thought == 2
    - 話す
        if thought
            pirra.normal: 数が合わないままなのが、嫌いなんです。
                出ていった船の数と、帰ってきた船の数が。
            set thought = 2
        else
            pirra.sad: それは、その……。
            halden.smile: ゆっくりでいいよ。少し考えてごらん。
    - 手帳
    - think
set stage = 4
halden.sad: ……そうか。うん、私もだよ。
    私も、ずっとそう思っている。
halden.smile: いい調査員におなり。今夜はよくお休み。

save 5 "夜の波止場"
bg quay_night
music off 2
sound waves loop
眠れなくて、夜の波止場に出た。
    時計塔が、十一時を打ちはじめる。
沖に船の明かりがひとつ。まっすぐ港へ向かってくる。
pirra: （あれが引き揚げ船かな。
    ……少し、左に寄りすぎていない？）
sound crash
shake 6 12
flash
wait 1
sound steam_whistle
悲鳴のような汽笛が、町じゅうの窓を揺らした。
link petrel
着任して、五時間と四十一分。
    それが、わたしの最初の事件だった。
fade out

think hair
    voice woman_hmm
    if stage <= 1
        pirra: （夜の船が頼りにするもの……。
            「見る」で、右手の高い塔を調べてみよう）
    elif stage == 2
        pirra: （「手帳」を開くことと、「見る」で壁の潮汐表。
            言われたことは、ふたつ）
    elif stage == 3
        pirra: （本当の理由は、まだ言えない。
            でも、嘘はつきたくない）
        if not thought
            set thought
        pirra: （……うん。言えるところだけ「話す」ことにしよう）
    else
        pirra: （灯台の真下に、緑の導灯。干潮は二十三時十分。
            今日教わったことは、きっと役に立つ）
