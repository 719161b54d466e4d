# 潮見: the last questioning. Taking Halden's offer is the ending 凪.

flag asked_money asked_letters asked_bag

save 1 "調査係の部屋"
call after_5_5
set sold_loose
link marga_clear
set stage = 1
bg office_gift
music thinking
show dravel.sad left
show tavrin right
その日の午後遅く。石の箱は町議会に運ばれ、
    わたしたちは屋根裏で、冷めたお茶を囲んでいた。
dravel: 覚悟はできました。言ってください、ピラ君。
questioning 3 1 quiet
side "潮見は誰？"
    - マルガ
        tavrin: 女将は縦結びしかできない。……逃げるなよ。
        call stumble
        again
    - ガスパル
        dravel: 牢の中です。そうであれば、どんなに楽か。
        call stumble
        again
    - ドラヴェル
        dravel: 代われるものなら、代わりたい。
        call stumble
        again
    - セルマ
        tavrin: 十八年前は、都の女学生だ。
        call stumble
        again
    - ルーク
        tavrin: けさは島で鐘をついてた。船には行けない。
        call stumble
        again
    - ハルデン
        sound heartbeat
        gauge progress +1
questioning off
link halden
pirra.sad: 朝礼の席は十二。いつも立って、お茶を配っている人を、
    わたしたちは数えませんでした。
dravel: 当時の会計係が誰か、私は知っておった。
    知っていて、思い浮かびもしなかった。……いちばん上の段だ。
tavrin.sad: 所長室のタイプで打った。潮の字は、下がったよ。
    部屋は朝から空っぽだ。机に、辞表があった。
dravel: ……窓をご覧なさい。導灯の下に、白いものが。

save 2 "防波堤の先"
set stage = 2
bg bg054 iris
music mysterious
sound waves loop
その人は、道の終わりに立っていた。
    夕方の引き潮にもう一度だけ浮かんだ、船の影を見ていた。
ふたりは、石材のところで足を止めた。
    最後の二十歩は、わたしひとりで歩いた。
halden: 全員、戻ったそうだね。よかった。
    寒かったろう。飴は、いるかい。
pirra: いいえ。……お話をうかがいに来ました、潮見さん。
sound off
bg breakwater_night
show halden right
halden: 日が落ちたね。……では、聞かせてもらおうか。
    手加減はいけないよ。町が納得する調書でなくてはね。
music pursuit
questioning 5 6
halden.normal: 私の部屋に鍵はない。タイプライターは、誰にでも打てる。
    手紙を結んだのが私の手だと、どうして言える？
present "所長の手が結んだものは？"
    - mints
        call hit
    - knot
        halden.normal: それは潮見の結び目だね。私の、ではなく。
        again
    - else
        halden.sad: それでは、私には届かないよ。
        call miss
        again
pirra.stern: 着任の日、机の陰で結んでくださいました。
    にしん亭は、袋もひもも使いません。
halden.smile: ……底を破って食べたんだね。教えたとおりに。
halden.normal: では、手紙は私としよう。年寄りが、古傷に触られるのを
    嫌がった。だが、十八年前の箱とは関わりがない。
present "十八年前と所長をつなぐものは？"
    - wire
        call hit
    - report
        halden.normal: 鍵は釘に掛けてあった。箱に触れた証拠にはならないね。
        again
    - stone
        halden.normal: 防波堤の石なら、誰でも拾える。
        call miss
        again
    - else
        halden.normal: それに、私の指のあとがあるかい。
        call miss
        again
link sealed
pirra: 十八年、海の底にあった結び目です。鉛の封は無傷。
    石の入った箱を最後に閉じたのは、あなたです。
halden.stern: 会計係だからね。封はしたよ、ふたの閉まった箱に。
    その前に誰かが入れ替えたんだろう。私は中を見ていない。
halden: 中身が何かなど、私は知りようがなかった。
deduce "きのうの所長の言葉で" "おかしいのは？"
    - 潮の戻りも速い
        halden.normal: 本当に速かったろう。
        call miss
        again
    - あの銀の係は私だった
        halden.normal: 隠したことはないよ。誰も聞かなかっただけで。
        call miss
        again
    - 箱の石ころと、君の命
        cutin strike
        call hit
    - 名誉は私が何とかする
        halden.sad: それは、いまも本気だ。
        call miss
        again
pirra.stern: 砂か、くず鉄か。きのうは誰も知りませんでした。
    箱を開ける前の日に、あなただけが*石*と言った。
shake 4
halden.shock: ……言ったかい。私が。
pirra.sad: わたしを止めようとして。一字一句、書いてあります。
halden.sad: そうか。……うん、石を詰めたのは私だ。
    百キロは持ち上がらなくてね。四十が、やっとだった。
halden.stern: だが、船は事故だ。にせの灯を見たのは、熱に浮かされた男ひとり。
    九月の手口は、海図の上で思いついただけだよ。
present "前にもやったと示すものは？"
    - letter
        call hit
    - knot
        halden.normal: それはルークあてだ。灯のことは書いていないよ。
        again
    - watch
        halden.sad: ……それは、時刻しか教えてくれない。
        call miss
        again
    - else
        halden.stern: それは、灯の話ではないね。
        call miss
        again
deduce "手紙の中で" "十八年前の夜と重なるのは？"
    - 干潮の時刻
        halden.normal: 検潮儀を見れば、誰にでもわかる。
        call miss
        again
    - 東へ六十歩
        call hit
    - ほうびが出ること
        halden.normal: 出すのは私だからね。
        call miss
        again
pirra.stern: 岩に当てるだけなら、五十歩でも七十歩でもいい。
    でもけさ、六十歩の灯は、父の船の真ん前へ続いていました。
pirra: 十八年前の灯も、同じ場所にあった。あなたは*覚えていた*。
    だから今度は凪の夜を選んで、助ける舟まで置いたんです。
halden.sad: …………。
pirra.normal: もうひとつだけ。けさ、あなたは針金切りを持って船にいた。
    結び目を十個切れば、わたしは何も言えませんでした。
deduce "なぜ封は切られなかった？"
    - 道具が壊れていた
        pirra: （あの針金切りは、よく切れた）
        call miss
        again
    - 箱が見つからなかった
        pirra: （針金切りは、箱の上に置いてあった）
        call miss
        again
    - その時間で綱を張った
        cutin portrait
        call hit
pirra.sad: 結び目を消しに来た人が、十一個も増やして帰りました。
    ……ズボンの裾、赤い泥は、なかなか落ちないんです。
music off 2
halden: 十分しか、なくてね。どちらかしか、できなかった。
    君は、まっすぐ歩く子だから。
halden.smile: 参った。いい調査員になったね。
questioning end

save 3 "防波堤の先"
set stage = 3
music graceful_piano
halden.sad: 積み立ては、防波堤の半分にしかならなかった。
    あと十年は待てない。銀をかたに金を借りて、相場を張った。
halden: ひと夏で消えたよ。あの晩、貸し主の馬車が裏口に来て、
    銀を残らず運んでいった。私には、空の箱が十、残った。
commands until asked_money and asked_letters and asked_bag
    - 問い詰める
        menu "ハルデンに問う"
            - あの夜のこと
                sound flashback
                halden.sad: 二十歩のつもりだった。砂に乗せて、皆を降ろして、
                    箱は夜のうちに流されたことにする。
                halden: 風が出た。私の小舟は、錨を引きずった。
                    六十歩まで流されて……それでも私は、灯を消さなかった。
                halden: 消せば、ばれる。そう思った、ほんの一分だ。
                    あれは風のせいではない。私が、八人を殺した。
                set asked_money
            - 父に着せた罪 if asked_money
                halden.sad: 名乗り出るつもりで、港務所へ行った朝、
                    調書ができていた。……私は、ほっとしたんだ。
                halden: 善いことをすれば、返せると思った。返すために、
                    所長でいなければと思った。この秋も、そう言いわけした。
                pirra.stern: ヨストさんも、フェンさんも、ルークさんも。
                    あなたは、いちばん断れない人ばかり選びました。
                halden: 誰が困っているか、よく知っていたからね。……ひどい話だ。
                set asked_letters
            - なぜ飴の袋を
                halden.normal: 妻の里の、帰り結びというんだ。輪は、家族の数。
                    息子のおやつを、毎朝あれで結んだ。
                halden.sad: 袋ごと人にあげたのは、あの子のほかには君だけだ。
                    ……見つけてほしかったのかどうかは、わからない。
                set asked_bag
            - back
    - 手帳
    - 整理する
    - think

label offer
save 4 "防波堤の先"
set stage = 4
music grave
halden.normal: ピラ君。ひとつ、取り引きをしないか。
sound paper
halden: 潮見の名で書いた告白状だ。これでお父さんは晴れる。
    ただ、潮見が誰かは、わからないままにしてほしい。
halden.sad: 命乞いではないよ。来週、防波堤の積み立てを再開する。
    私が頼めば、みんな出してくれる。
halden: だが、その私が盗人だったと知れば、この町は二度と
    誰も信じない。防波堤は建たず、また嵐で子どもが死ぬ。
halden.normal: 完成を見届けたら、私は消える。誰も傷つかない。
choice "差し出された告白状を"
    - 受け取らない
        pirra.stern: 「誰も傷つかない」。ヨストさんへの手紙にも、そうありました。
    - 受け取る
        goto calm
    - 少し考える
        think
        again

save 5 "防波堤の先"
set stage = 5
pirra: 町のためにと、本当でないことを書いた人を知っています。
    その人は十八年、苦しみました。二冊目は作りません。
music resolve
questioning 5 2
halden.stern: 正しいね。だが、正しさで石は積めない。
    私なしでこの町が立てるという証拠が、あるのかい。
present "町が立てるという証拠は？"
    - lantern
        cutin portrait
        call hit
    - badge
        halden.stern: 君たち三人では、防波堤は建たないよ。
        call miss
        again
    - else
        halden.stern: それは私の罪の証拠だ。町の力の証拠ではない。
        call miss
        again
bg bg063 dots
pirra: けさ、百二十四の灯が海に降りました。
    あなたに頼まれたからではありません。あなたが*禁じた*のに、です。
pirra: 見たくないものを見るために、油を買って来た人たちです。
    あの人たちを、見くびらないでください。
bg breakwater_night dots_inverse
show halden.sad right
halden: ……岩の陰から、見ていたよ。きれいだった。
    そうか。もう、要らないんだね。私は。
music off
sound waves loop
所長は帽子を、導灯の根もとにそっと置いた。
    そして半歩、海のほうへ下がった。
set stage = 6
deduce "けさ海へ出た人の数は？"
    - 百二十三人
        pirra: （減らしてはだめ。ひとりも）
        call miss
        again
    - 百二十四人
        pirra: （それは灯の数。灯を持たずに出た人がいる）
        call miss
        again
    - 百二十五人
        flash
        gauge progress +1
sound off
music title
show pirra_live.stern left
pirra: {big}数が合いません！{plain}
pirra: けさ海へ出たのは、百二十五人。戻ったのは百二十四人。
    あなたが、まだ帰ってきていません。
pirra.sad: 許しません。たぶん、一生。だから生きて、裁かれて、
    町じゅうに恨まれてください。父が十八年、そうだったように。
pirra: 出ていった数と、帰ってきた数が合わないのは嫌だって。
    私もだよって、言ったじゃないですか……！
halden.shock: …………。
tavrin: 所長。そっちは水路じゃない。陸はこっちだ。
    ……案内しますよ。それが商売でね。
長い時間がたった。波が、十四回寄せた。
    赤い泥のついた靴が、一歩、こちらへ動いた。
questioning end
halden.sad: ……ただいま、と言っていいのかな。
dravel.sad: 百二十五。……たしかに、記録いたしました。
sound solved
fade out 2
end

label calm
set stage = 7
紙は、思ったより軽かった。
halden.smile: ありがとう。……すまないね。
戻ってきたわたしの顔を見て、ふたりは何も聞かなかった。
bg hill_named
music graceful_piano
父の名は、丘の碑に刻まれた。
    除幕の綱を引いたのは所長で、町じゅうが泣いた。
bg office_gift
show dravel.sad left
dravel: 「潮見の正体は不明」。……署名は、私がしましょうか。
    慣れておりますから。
pirra.sad: いいえ。わたしが書きます。
bg quay_night
fullscreen
    六年後、防波堤は完成し、ハルデン堤と名づけられた。
        その翌朝、岸に制帽が流れ着いた。
        >
        タヴリンさんは、とうに町を出た。
        マルガさんはいまも、あの人の写真に飴を供えている。
        >
        港には、もう波が立たない。
        わたしは、ものを数えるのをやめた。
        >
        結末　*凪*
choice "あの夜の紙の軽さを思い出す"
    - 防波堤の夜へ戻る
        bg breakwater_night dots
        show halden right
        goto offer
    - ここで物語を終える
        fade out 2
        ending 2

sub rally
    if stage == 6
        dravel: ピラ君！　あの足あとの主を、足すのです！
    elif stage == 5
        tavrin: けさ、はしごを降りていったものを、あんたは数えたろう。
    else
        halden.sad: 落ち着いて。君なら、できるはずだよ。
        if progress == 0
            pirra: （この人が、着任の日に手渡してくれたものがある）
        elif progress == 1
            pirra: （けさ、海の底から持ち帰った結び目）
        elif progress == 2
            pirra: （きのうの時点で、誰も知らなかったはずの一語）
        elif progress <= 4
            pirra: （ヨストさんへの手紙。あの歩数は、正確すぎる）
        else
            pirra: （船倉で、わたしの胸を押しとどめたもの）

think hair
    voice woman_hmm
    if stage <= 1
        pirra: （あの袋をくれた人。名簿のいちばん上の、その上にいる人）
    elif stage == 2
        if progress <= 1
            pirra: （結び目は三つ。飴の袋は所長に、針金は十八年前につながる）
        elif progress == 2
            pirra: （手帳の「所長の話」。箱を開けたのは、けさなのに）
        elif progress <= 4
            pirra: （手紙の歩数どおりに立てた灯が、けさ、どこへ導いた？）
        else
            pirra: （封を切る時間は、あった。それを何に使ったのか）
    elif stage == 3
        pirra: （あの夜のこと、父のこと、袋のこと。全部、聞く）
    elif stage == 4
        pirra: （父は晴れる。防波堤も建つ。でも調書には、また嘘が残る。
            調査係にできるのは、本当のことを書き残すことだけ）
    elif stage == 5
        pirra: （けさ、町の人がひとつずつ手に持っていたもの）
    else
        pirra: （灯は百二十四。それより先に、ひとりで海へ出た人がいる）
